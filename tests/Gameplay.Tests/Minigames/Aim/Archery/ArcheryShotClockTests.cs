/*
 * Draws the bow in a running competition and follows the shot clock through the sounds it plays
 * and stops. The constructor waits for the shooting phase before it listens to the static audio
 * events, and each sound played is kept with the seconds then left on the forced-shot timer.
 * Dispose has to take both handlers off again, or they would go on hearing the sounds of later
 * tests.
 */
using Korvane.Game.Minigames.Archery;

namespace Korvane.Tests.Minigames.Archery;

/// <summary>The shot clock of the real archery competition: its ticks, and the count-in of its last seconds.</summary>
public sealed class ArcheryShotClockTests : GameTest
{
    private const string CountIn = nameof(AudioID.SFX_UI_321Go);
    private const string Tick = nameof(AudioID.SFX_Archery_ClockTicks);

    private readonly List<(string Id, float SecondsLeft)> played = [];
    private readonly List<string> stopped = [];

    public ArcheryShotClockTests()
    {
        StartUp();
        EnterCompetition(SportType.ArcheryFiftyMeters);
        StepUntil(() => Handler?.StateMachine.CurrentState is ArcheryShootingPhase, 60);
        StepSeconds(3);
        AudioEventBase.OnEventPlayed += OnPlayed;
        AudioEventBase.OnEventStopped += stopped.Add;
    }

    private static ArcheryMinigameHandler? Handler => Services.MinigameService.CurrentHandler as ArcheryMinigameHandler;

    public override void Dispose()
    {
        AudioEventBase.OnEventPlayed -= OnPlayed;
        // This is a new delegate, but it equals the one added, having the same list and method, so
        // it does come off.
        AudioEventBase.OnEventStopped -= stopped.Add;
        base.Dispose();
    }

    [Fact]
    public void The_clock_ticks_down_to_a_count_in_whose_go_is_the_forced_shot()
    {
        var handler = Handler!;
        var shots = handler.ShotsFiredCount;
        DrawFully(handler);
        // The test never lets the arrow go, so a higher count has to come from the clock running
        // out.
        StepUntil(() => handler.ShotsFiredCount > shots, 15);

        var countIn = Assert.Single(played, sound => sound.Id == CountIn);
        Assert.InRange(countIn.SecondsLeft, 2.9f, 3);
        Assert.All(played.Where(sound => sound.Id == Tick), tick => Assert.True(tick.SecondsLeft > 3));
        Assert.DoesNotContain(CountIn, stopped);
    }

    [Fact]
    public void Pausing_during_the_count_in_lowers_the_bow_and_silences_it()
    {
        var handler = Handler!;
        DrawFully(handler);
        // Below 2 the count-in, which begins just under 3, is already sounding.
        StepUntil(() => handler.ForceShootTimer < 2, 15);
        MessageRelay.Dispatch(MinigameEvents.PauseMinigame);
        Step(2);

        Assert.False(handler.ReadyToShoot);
        Assert.Contains(CountIn, stopped);
    }

    private static void DrawFully(ArcheryMinigameHandler handler)
    {
        handler.StartAiming();
        handler.AimComplete();
    }

    private void OnPlayed(string id, bool loop) => played.Add((id, Handler?.ForceShootTimer ?? -1));
}
