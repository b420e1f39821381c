namespace Korvane.Content.Kit.Athletes;

/// <summary>The animators that the athletes of every sport share.</summary>
public static class AthleteAnimators
{
    /// <summary>For the athlete screen: holds a proud stance through the reveal, waves when it ends, and cheers on "Cheer".</summary>
    public static AnimatorController Preview =>
        field ??= new AnimatorController(fade: 0.25f)
            .State("Arriving", Idles.Breathe)
            .To("Reveal", When.False("IsAthleteIntroDone"))
            .ExitAt(0.02f)
            .To("Idle0", When.True("IsAthleteIntroDone"), When.Is("IdleSelector", 0))
            .To("Idle1", When.True("IsAthleteIntroDone"))
            .State("Reveal", Idles.Proud)
            .State(Idles.Wave)
            .From("Reveal", When.True("IsAthleteIntroDone"))
            .Then("Arriving")
            .State("Idle0", Idles.Breathe)
            .State("Idle1", Idles.Easy)
            .State("Cheer", Celebrations.FistPump, speed: 1.25f)
            .On("Cheer")
            .Then("Arriving");

    /// <summary>Stands on a step, and on "EnterBreak" celebrates in the way that "BreakerId" picks.</summary>
    public static AnimatorController Podium =>
        field ??= (
            (Clip[])[Idles.Wave, Celebrations.Leap, Celebrations.Applause, Celebrations.NumberOne, Celebrations.Flex]
        )
            .Index()
            .Aggregate(
                new AnimatorController(fade: 0.2f).State("Idle", Idles.Proud),
                (states, each) =>
                    states.State(each.Item).On("EnterBreak", When.Is("BreakerId", each.Index)).Then("Idle")
            );

    /// <summary>
    /// The first states of a racer waiting at the start: "Waiting" breathes until <paramref name="selector"/> is set,
    /// then goes to the idle that its number picks ("Idle0" proud, "Idle1" bouncing, "Idle2" stretching). The
    /// selector starts at -1, so that the racer breathes until told which.
    /// </summary>
    public static AnimatorController WaitingIdles(this AnimatorController states, string selector) =>
        ((Clip[])[Idles.Proud, Idles.Bounce, Idles.Stretch])
            .Index()
            .Aggregate(
                states.State("Waiting", Idles.Breathe),
                (added, each) =>
                    added.State($"Idle{each.Index}", each.Item).From("Waiting", When.Is(selector, each.Index))
            )
            .Parameter(selector, -1);

    /// <summary>Adds a state for each clip, entered from anywhere on a trigger when a selector holds its number, from 1.</summary>
    public static AnimatorController OneOf(
        this AnimatorController states,
        IEnumerable<Clip> clips,
        string trigger,
        string selector
    )
    {
        foreach (var (index, clip) in clips.Index())
            states.State(clip).On(trigger, When.Is(selector, index + 1));
        return states;
    }
}
