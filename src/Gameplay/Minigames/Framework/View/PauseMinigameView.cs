/*
 * Freezes the game while it is open: OnEnable stores the time scale, sets it to 0 and pauses the
 * audio. Resume and Quit each set time running again before they close the view and send their
 * message, and Back counts as Resume.
 */
namespace Korvane.Game.Minigames;

/// <summary>Stops time, and offers to go on or to leave the competition.</summary>
public sealed class PauseMinigameView : BaseView
{
    public required Button resumeButton;
    public required Button quitButton;
    public required LocalizedText message;

    /// <summary>
    /// Kept because play need not have run at 1: a game paused at 0.5 resumes at 0.5. Quit sets 1
    /// instead.
    /// </summary>
    private float timeScaleAtPause = 1;

    public override bool Back()
    {
        Resume();
        return true;
    }

    public void Resume()
    {
        Frame.TimeScale = timeScaleAtPause;
        Close();
        AudioManager.Instance.UnpauseAll();
        MinigameMessages.ResumeMinigame.Send();
    }

    public void Quit()
    {
        Frame.TimeScale = 1;
        Close();
        MinigameMessages.QuitMinigame.Send(false);
    }

    protected override void OnCreate()
    {
        resumeButton.Clicked += Resume;
        quitButton.Clicked += Quit;
        InputDispatcher.Instance.OnSubmit += QuitCallback;

        // A lesson that only waits aside, for a podium to come, leaves this competition to the player.
        var inTutorial = TutorialService.HasOngoingTutorial() && !Services.TutorialService.IsWaitingAside();
        quitButton.Object.SetActive(!inTutorial);
        message.SetID(inTutorial ? LocID.Minigames__All_PausePanel_FTUE_Text : LocID.Minigames__All_PausePanel_Text);
    }

    protected override void OnEnable()
    {
        timeScaleAtPause = Frame.TimeScale;
        Frame.TimeScale = 0;
        AudioManager.Instance.PauseAll();
    }

    protected override void OnDestroy() => InputDispatcher.Instance.OnSubmit -= QuitCallback;

    private void QuitCallback(ActionContext context)
    {
        // Checking the button keeps the submit input from quitting during a tutorial, when
        // OnCreate has hidden it.
        if (context.Started && quitButton.Object.ActiveSelf)
            Quit();
    }
}
