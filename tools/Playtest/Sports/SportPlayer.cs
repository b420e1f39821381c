namespace Korvane.Playtest;

/// <summary>Plays one sport from what its screen shows. Every subclass is found by itself, and made anew for each competition.</summary>
/// <param name="name">As the command line and the scenarios call the sport.</param>
public abstract class SportPlayer(string name, SportType sport)
{
    private readonly HashSet<string> moments = [];

    public string Name => name;
    public SportType Sport => sport;

    protected Player Player { get; private set; } = null!;

    /// <summary>Gives the sport's gestures with the entry's device.</summary>
    protected GestureHand Hand { get; private set; } = null!;
    protected Entry Entry { get; private set; } = null!;
    protected Skill Skill => Entry.Skill;
    protected bool IsIdle => Skill == Skill.Idle;

    /// <summary>While this holds, the player loses on purpose (a semi-final thrown for a bronze), as each player can.</summary>
    public static Func<bool>? Throwing { get; set; }

    /// <summary>While this holds, a player who takes shots lets one chance go by (a note, a clay), for the picture of a miss.</summary>
    public static bool MissOnce { get; set; }

    /// <summary>Rows of the balance table that only this sport plays, beside every sport's own.</summary>
    internal virtual IEnumerable<BalanceCase> MoreBalanceRows => [];

    /// <summary>Called again and again while the sport's own HUD is up. It may step frames, and one is stepped if it does not.</summary>
    public abstract void Act(BaseMinigameHud hud);

    /// <summary>Takes a shot the first time that a moment comes, if the entry asks for shots.</summary>
    public void Moment(string moment)
    {
        if (Entry.Shots && moments.Add(moment))
            Player.Shot(moment);
    }

    internal static SportPlayer Seat(Player player, Entry entry)
    {
        var seated = Catalog.All<SportPlayer>().Single(each => each.Sport == entry.Sport);
        entry = entry.On(player.Settings);
        (seated.Player, seated.Entry, seated.Hand) = (player, entry, new(player, entry.Device!.Value));
        return seated;
    }

    /// <summary>A normally distributed error.</summary>
    protected float Noise(float deviation) =>
        deviation
        * MathF.Sqrt(-2 * MathF.Log(1 - Player.Luck.NextSingle()))
        * MathF.Cos(MathF.Tau * Player.Luck.NextSingle());

    /// <summary>Presses Space or South, or clicks on an empty part of the screen.</summary>
    protected internal void Tap(Vector2? at = null) => Hand.Tap(at);

    /// <summary>Lets go of the press that the hand holds, whichever device it holds it with.</summary>
    protected internal void Release() => Hand.Release();

    /// <summary>Lets go of everything that the hand holds: press, lanes, arrows and stick.</summary>
    protected internal void LetGoOfAll() => Hand.LetGoOfAll();
}
