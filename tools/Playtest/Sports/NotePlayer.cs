namespace Korvane.Playtest;

/// <summary>What a player of notes took in at one look.</summary>
public interface INoteSighting
{
    /// <summary>When it was seen, on <see cref="NotePlayer{THud, TSighting}.Now"/>'s clock.</summary>
    double Time { get; }
}

/// <summary>
/// Plays notes that come along lanes to their rings: looks at the lanes every frame and takes them in a reaction time
/// late; from two looks it judges how fast the notes come, plans a press for each note it meets, and makes the
/// presses as they fall due. An idle player, or one throwing the round, lets go of everything. The sport says what
/// its lanes show, how it plans and plays a note, and what it pictures.
/// </summary>
internal abstract class NotePlayer<THud, TSighting>(string name, SportType sport) : SportPlayer(name, sport)
    where THud : BaseMinigameHud
    where TSighting : class, INoteSighting
{
    /// <summary>A press later than this after its note is not made.</summary>
    private const float LateBy = 0.3f;

    private Delayed<TSighting>? eyes;
    private double lastPress = double.NegativeInfinity;

    /// <summary>The HUD of the last frame played.</summary>
    protected THud? Hud { get; private set; }

    /// <summary>What the eyes took in last.</summary>
    protected TSighting? LastSeen { get; private set; }

    /// <summary>Counted in frames: a clock of floats loses the hundredths that a speed is judged by after half an hour.</summary>
    protected static double Now => (double)Frame.Count / Frame.Rate;

    public sealed override void Act(BaseMinigameHud hud)
    {
        var lanes = (THud)hud;
        Hud = lanes;
        var now = Now;
        if (Entry.Shots)
            Photograph(lanes);
        if (IsIdle || Throwing?.Invoke() == true)
        {
            LetGo();
            return;
        }

        var seen = (eyes ??= new(Skill.Reaction)).See(Look(lanes, now));
        if (seen is not null && LastSeen is not null && seen.Time > LastSeen.Time)
            PlanFrom(seen, LastSeen);
        LastSeen = seen ?? LastSeen;
        Play(lanes, now);
    }

    /// <summary>
    /// Takes the press that falls due now off <paramref name="due"/>: the earliest, once its time has come and no
    /// sooner after the last press than a hand can go. One that has fallen too far behind is dropped: null then.
    /// </summary>
    protected T? TakeDue<T>(List<T> due, Func<T, double> pressAt, double now)
        where T : class
    {
        var next = due.Count > 0 ? due.MinBy(pressAt) : null;
        if (next is null || now < pressAt(next) || now - lastPress < 1 / Skill.TapsPerSecond)
            return null;
        due.Remove(next);
        if (now - pressAt(next) >= LateBy)
            return null;
        lastPress = now;
        return next;
    }

    /// <summary>Takes the "hit" or the "miss" moment once a lane's result words show a perfect or a failed note.</summary>
    protected void PictureResult(LocalizedText words)
    {
        if ((words.Get<CanvasGroup>()?.Alpha ?? words.DisplayText.Alpha) < 0.95f)
            return;
        if (words.GetID() == LocID.Minigames__All_Perfect_Input_Title)
            Moment("hit");
        else if (words.GetID() == LocID.Minigames__All_Fail_Input_Title)
            Moment("miss");
    }

    /// <summary>The notes on the lanes now, and where the lanes' notes stand.</summary>
    protected abstract TSighting Look(THud hud, double now);

    /// <summary>From two looks, the speed at which the notes come, and a press for each note met for the first time.</summary>
    protected abstract void PlanFrom(TSighting seen, TSighting before);

    /// <summary>Makes the presses that are due, and lets go of those that are done.</summary>
    protected abstract void Play(THud hud, double now);

    /// <summary>Lets go of whatever is held, and forgets what was planned.</summary>
    protected abstract void LetGo();

    /// <summary>Takes the sport's moments, for an entry that asks for shots.</summary>
    protected abstract void Photograph(THud hud);
}
