/*
 * Checks what happens around a competition: how a scoreboard is dismissed, how the pause view
 * treats time and the Enter key, when a fade calls back, and where a competition gets its name.
 * Key events are queued as raw input and take effect in the frames stepped after them. For the
 * scoreboard tests the class itself listens to the message relay and counts the dismissals; they
 * register it before the first key and take it off again at the end.
 */
namespace Korvane.Tests.Minigames;

public sealed class MinigameFlowTests : GameTest, IMessageObserver
{
    private int dismissals;

    public MinigameFlowTests() => StartUp();

    /// <summary>
    /// A count rather than a flag, so that a board dismissed twice is caught.
    /// </summary>
    void IMessageObserver.HandleMessage(Enum message, object[] data)
    {
        if (message is MinigameUIEvents.ScoreboardDismissed)
            dismissals++;
    }

    [Fact]
    public void A_scoreboard_goes_at_a_press_and_never_at_the_release_of_a_key_held_before_it_could()
    {
        var board = SpawnBoard();
        MessageRelay.Register(this, typeof(MinigameUIEvents));
        board.ShowHud(fadeIn: false);
        // The key goes down while the board is up but cannot be dismissed yet, and stays down when
        // the transition is allowed. Its release must then do nothing.
        RawInput.Enqueue(InputEvent.ForKey(Key.Space, down: true));
        Step(3);

        board.EnableTransition(true);
        RawInput.Enqueue(InputEvent.ForKey(Key.Space, down: false));
        Step(3);
        Assert.Equal(0, dismissals);

        // A pause without input before the press that counts. Two presses follow, and the count
        // must still be 1: a board that has gone does not report again.
        StepSeconds(1);
        RawInput.Enqueue(InputEvent.ForKey(Key.Space, down: true));
        Step(3);
        RawInput.Enqueue(InputEvent.ForKey(Key.Space, down: false));
        Step(3);
        RawInput.Enqueue(InputEvent.ForKey(Key.Space, down: true));
        Step(3);
        Assert.Equal(1, dismissals);
        MessageRelay.UnregisterFromAll(this);
    }

    [Fact]
    public void Taps_that_run_on_from_the_sport_leave_the_scoreboard_up_until_the_player_pauses_and_taps_again()
    {
        var board = SpawnBoard();
        MessageRelay.Register(this, typeof(MinigameUIEvents));
        for (var tap = 0; tap < 10; tap++)
        {
            // The board appears in the middle of a steady run of taps, one each 12 frames. Five
            // presses fall after the transition is allowed, and none may dismiss it, since no
            // pause has come between them.
            if (tap == 5)
            {
                board.ShowHud(fadeIn: false);
                board.EnableTransition(true);
            }
            RawInput.Enqueue(InputEvent.ForKey(Key.Space, down: true));
            Step(6);
            RawInput.Enqueue(InputEvent.ForKey(Key.Space, down: false));
            Step(6);
        }
        Assert.Equal(0, dismissals);

        // One quiet second ends the run, and the next press is then taken as meant for the board.
        StepSeconds(1);
        RawInput.Enqueue(InputEvent.ForKey(Key.Space, down: true));
        Step(3);
        Assert.Equal(1, dismissals);
        MessageRelay.UnregisterFromAll(this);
    }

    [Theory]
    [InlineData(true, 0.25f)]
    [InlineData(false, 1)]
    public void Resuming_gives_back_the_slow_motion_of_the_pause_and_quitting_full_speed(bool resume, float speed)
    {
        // Set before the pause, which brings the scale to 0 and has to remember this value:
        // resuming returns to 0.25, quitting to 1.
        Frame.TimeScale = 0.25f;
        ViewManager.Instance.AddView(View.PauseMinigameView);
        StepUntil(() => ViewManager.Instance.IsViewActive(View.PauseMinigameView));
        Assert.Equal(0, Frame.TimeScale);

        var pause = ViewManager.Instance.GetView<PauseMinigameView>(View.PauseMinigameView)!;
        if (resume)
            pause.Resume();
        else
            pause.Quit();
        StepUntil(() => !ViewManager.Instance.IsViewActive(View.PauseMinigameView));
        Assert.Equal(speed, Frame.TimeScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Enter_quits_the_pause_only_while_its_quit_button_is_there(bool quitShown)
    {
        ViewManager.Instance.AddView(View.PauseMinigameView);
        StepUntil(() => ViewManager.Instance.IsViewActive(View.PauseMinigameView));
        // A tutorial hides the button: it must be finished, not left.
        ViewManager
            .Instance.GetView<PauseMinigameView>(View.PauseMinigameView)!
            .quitButton.Object.SetActive(quitShown);

        RawInput.Enqueue(InputEvent.ForKey(Key.Enter, down: true));
        // With the button hidden the view must still be active after a second, so Enter heeds the
        // button's active state.
        StepSeconds(1);
        Assert.Equal(!quitShown, ViewManager.Instance.IsViewActive(View.PauseMinigameView));
    }

    // A fade given a time of its own calls back then, not when the fade ends: before the screen is dark, or well after.
    [Fact]
    public void A_fade_with_a_time_of_its_own_calls_back_at_that_time_and_only_then()
    {
        EnterCompetition(SportType.ArcheryFiftyMeters);
        StepUntil(
            () => ViewManager.Instance.GetView<MinigameView>(View.MinigameView)?.MainHud is { IsActive: true },
            120
        );
        var view = ViewManager.Instance.GetView<MinigameView>(View.MinigameView)!;
        var calls = new List<string>();

        // The callback is due a quarter into the 1 s fade: not yet at 0.2 s, there at 0.3 s. The
        // further second runs past the end of the fade, which must not call it again.
        view.FadeOut(1, () => calls.Add("dark"), callbackAtTime: 0.25f);
        StepSeconds(0.2f);
        Assert.Empty(calls);
        StepSeconds(0.1f);
        Assert.Equal(["dark"], calls);
        StepSeconds(1);
        Assert.Equal(["dark"], calls);

        // The other way round: the fade is over at 0.5 s, at 0.6 s nothing has been called, and
        // the call comes between there and 0.8 s.
        view.FadeIn(0.5f, () => calls.Add("clear"), callbackAtTime: 0.75f);
        StepSeconds(0.6f);
        Assert.Equal(["dark"], calls);
        StepSeconds(0.2f);
        Assert.Equal(["dark", "clear"], calls);
    }

    // No scene names its competition: the handler takes the name that its sport declares, before the header reads it.
    [Fact]
    public void A_competition_is_called_by_the_name_that_its_sport_declares()
    {
        EnterCompetition(SportType.Golf);
        // Entering takes some frames, and the handler is null until then.
        StepUntil(() => Services.MinigameService.CurrentHandler is not null, 120);

        // The same name is read at three places: as the sport declares it, as the handler took it,
        // and as the service passes it on.
        Assert.Equal(LocID.Minigames__Golf_Event_Name, SportRegistry.Of(SportType.Golf)!.CompetitionName);
        Assert.Equal(LocID.Minigames__Golf_Event_Name, Services.MinigameService.CurrentHandler!.CompetitionName);
        Assert.Equal(LocID.Minigames__Golf_Event_Name, Services.MinigameService.CompetitionName);
    }

    /// <summary>
    /// The group is made first and given to the board before the spawn. Board adds nothing to
    /// ScoreboardHud, so the tests see the behaviour of the base class.
    /// </summary>
    private static Board SpawnBoard() =>
        new SceneObject("Board", new RectTransform())
            .With(new CanvasGroup(), out var group)
            .With(new Board { canvasGroup = group })
            .Spawn(ViewManager.Instance.MainUICanvasRectTransform)
            .Require<Board>();

    /// <summary>The least that a scoreboard needs.</summary>
    private sealed class Board : ScoreboardHud;
}
