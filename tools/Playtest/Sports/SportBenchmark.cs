namespace Korvane.Playtest;

/// <summary>Measures a sport in play, in its largest stadium. Add one with a line: its name and its sport.</summary>
/// <param name="settleSeconds">From skipping the intro to the stretch that is measured.</param>
public abstract class SportBenchmark(string scene, SportType sport, float settleSeconds = 6) : Benchmark(scene)
{
    private readonly Entry entry = new(sport, Skill.Expert);
    private Competition? competition;

    public SportType Sport => sport;

    /// <summary>Stands on the athlete screen, so that the load measured runs from the Compete button.</summary>
    public override void Prepare(Player player)
    {
        player.StartGame(PreparedSave.EverythingUnlocked with { StadiumLevel = 2 });
        player.ChooseEntry(entry);
    }

    public override void Load(Player player)
    {
        player.PressCompete();
        player.WaitUntil(() => ViewManager.Instance.GetView<MinigameView>(View.MinigameView)?.ActiveHud is not null);
    }

    public override void Settle(Player player)
    {
        competition = new(player, entry);
        PlayFor(settleSeconds);
    }

    public override void Play(Player player) => PlayFor(StretchSeconds);

    private void PlayFor(float seconds)
    {
        var end = Frame.UnscaledTime + seconds;
        competition!.PlayUntil(() => Frame.UnscaledTime >= end);
    }
}
