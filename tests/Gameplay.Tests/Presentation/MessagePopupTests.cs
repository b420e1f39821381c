/*
 * Opens message popups and answers them by clicks, keys, pad buttons or the back key, then checks
 * what the callback received. The base class builds the view manager and the back key handler and
 * supplies Send and Press, which give each event a frame of its own. Answers gather in one list,
 * where true stands for the confirming button. Several tests also cover Escape without a popup,
 * which raises the question about quitting.
 */
using Korvane.Game.Builder;
using Korvane.Game.UI;
using Korvane.Plugins.BackKey;

namespace Korvane.Tests.Presentation;

public sealed class MessagePopupTests : PresentationTest
{
    private const string Ok = LocID.Shared__All_Ok_Button;

    private readonly List<bool> answers = [];

    /// <summary>
    /// Null when no popup is up, which the tests on the back key rely on; the others must call Show
    /// first.
    /// </summary>
    private static MessagePopup Popup => Views.GetView<MessagePopup>(View.MessagePopup)!;

    [Fact]
    public void KeysTakeParametersLiteralsDoNotAndSurplusLinesAreDropped()
    {
        MessagePopup.Show(
            MessagePopupVisualType.Small,
            null,
            [LocID.DailyReward_DayNumber_Text, "{0} raw", "third"],
            Ok,
            null,
            new() { ["0"] = "3" }
        );
        // The first line is a key, so its {0} becomes 3. The second is no key and keeps its
        // braces. The small layout has two lines, so the third is dropped.
        Assert.Equal(["Day 3", "{0} raw"], Popup.CurrentLayout.Message.Select(line => line.DisplayText.Text));
    }

    [Fact]
    public void ASecondPopupIsDroppedAndTheFirstAnswersOnce()
    {
        MessagePopup.Show(MessagePopupVisualType.Small, answers.Add, "first", Ok);
        MessagePopup.Show(MessagePopupVisualType.Small, _ => Assert.Fail("The second popup answered."), "second", Ok);
        var button = Popup.CurrentLayout.OkButton!;
        button.Click();
        // The first click has already answered and closed the popup, so this one must add nothing
        // to the list.
        button.Click();
        Assert.Equal([true], answers);
    }

    [Fact]
    public void APopupThatMustStayAnswersEveryTimeUntilItIsRemoved()
    {
        // The flag is static and outlasts a single popup; CloseView is what clears it, as the last
        // check shows. Leaving it set would carry over to the next popup.
        MessagePopup.ButtonDontClosePopup = true;
        MessagePopup.Show(MessagePopupVisualType.Small, answers.Add, "update", Ok);
        // With OK as the only button, Escape counts as pressing it and so answers true.
        Press(Key.Escape);
        Press(Key.Escape);
        Assert.Equal([true, true], answers);

        MessagePopup.CloseView();
        Assert.False(MessagePopup.ButtonDontClosePopup);
    }

    [Theory]
    [InlineData(MessagePopupVisualType.AthleteModule, false, new[] { true })]
    [InlineData(MessagePopupVisualType.Small, false, new[] { true })]
    [InlineData(MessagePopupVisualType.Small, true, new bool[0])]
    public void EnterSpaceAndSouthPressAPopupsOnlyButtonAtOnceButOnlyShowTheFocusWhereThereIsAChoice(
        MessagePopupVisualType look,
        bool withCancel,
        bool[] expected
    )
    {
        foreach (
            var press in (InputEvent[][])
                [
                    [InputEvent.ForKey(Key.Enter, down: true), InputEvent.ForKey(Key.Enter, down: false)],
                    [
                        InputEvent.ForPadButton(PadButton.South, down: true),
                        InputEvent.ForPadButton(PadButton.South, down: false),
                    ],
                    [InputEvent.ForKey(Key.Space, down: true), InputEvent.ForKey(Key.Space, down: false)],
                ]
        )
        {
            answers.Clear();
            // Each press must begin with a hidden ring. If it were still shown from the round
            // before, the press would act on the focused button even where there is a choice.
            UIFocus.Hide();
            MessagePopup.Show(look, answers.Add, "again?", Ok, withCancel ? LocID.Shared__All_Cancel_Button : null);
            StepSeconds(1);
            Send(press);
            StepSeconds(0.5f);

            Assert.Equal(expected, answers);
            MessagePopup.CloseView();
            StepSeconds(0.5f);
        }
    }

    [Fact]
    public void EnterDoesNotQuitOnceTheQuitQuestionWasRemovedUnanswered()
    {
        Press(Key.Escape);
        Assert.NotNull(Popup);
        // The question is removed without an answer, so the Enter that follows must not reach its
        // confirming button.
        Views.RemoveAllViews(forceRemove: true);
        Press(Key.Enter);
        Assert.False(App.QuitRequested);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheAnswerThatGoesBackToTheMenuFreesTheParkAndRestartsOnlyOnYes(bool yes)
    {
        var heard = new Heard();
        MessageRelay.Register(heard, typeof(ServerMessages));
        Press(Key.Escape);
        Assert.True(BuilderCamera.StopInput);

        // The handler's answer method is called directly, which lets one test cover both answers.
        // Input to the park is freed in either case, but the soft reload is sent only on yes.
        Scenes.Find<ViewManagerAndroidBackButtonHandler>()!.OnConfirmBackToMainMenu(yes);
        MessageRelay.Unregister(heard, typeof(ServerMessages));
        Assert.False(BuilderCamera.StopInput);
        Assert.Equal(yes, heard.Messages.Contains(ServerMessages.SoftReload));
    }

    [Fact]
    public void AWatcherMadeInCodeReportsTheBackKeyAndOutlivesTheScene()
    {
        Scenes.Find<AndroidBackButtonManager>()!.Object.Destroy();
        // A frame passes so that the old watcher is gone before Initialize makes a new one.
        Step();
        AndroidBackButtonManager.Initialize();
        Step();
        Assert.True(AndroidBackButtonManager.Instance!.IsAlive);

        Press(Key.Escape);
        Assert.NotNull(Popup);
    }

    /// <summary>
    /// Keeps the messages in the order in which they arrive, so a test can look for one afterwards.
    /// </summary>
    private sealed class Heard : IMessageObserver
    {
        public List<Enum> Messages { get; } = [];

        public void HandleMessage(Enum message, object[] data) => Messages.Add(message);
    }

    [Fact]
    public void HeldEscapeAsksOnceTheNextPressSaysNoAndATransitionTakesNone()
    {
        // The key goes down and stays down for half a second. If holding it counted as repeated
        // presses, the second would close the question again.
        Send(InputEvent.ForKey(Key.Escape, down: true));
        StepSeconds(0.5f);
        Assert.NotNull(Popup);
        Send(InputEvent.ForKey(Key.Escape, down: false));
        Press(Key.Escape);
        Assert.Null(Popup);
        Assert.False(App.QuitRequested);

        // While a transition is showing, Escape neither asks about quitting nor removes the
        // transition.
        Views.AddView(View.TransitionView, TransitionViewData.DefaultTransitionViewData);
        Press(Key.Escape);
        Assert.Null(Popup);
        Assert.True(Views.IsViewActive(View.TransitionView));
    }
}
