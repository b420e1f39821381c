namespace Korvane.Tests.Presentation;

public sealed class MessagePopupTests : PresentationTest
{
    private const string Ok = LocID.Shared__All_Ok_Button;

    private readonly List<bool> answers = [];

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
        Assert.Equal(["Day 3", "{0} raw"], Popup.CurrentLayout.Message.Select(line => line.DisplayText.Text));
    }

    [Fact]
    public void ASecondPopupIsDroppedAndTheFirstAnswersOnce()
    {
        MessagePopup.Show(MessagePopupVisualType.Small, answers.Add, "first", Ok);
        MessagePopup.Show(MessagePopupVisualType.Small, _ => Assert.Fail("The second popup answered."), "second", Ok);
        var button = Popup.CurrentLayout.OkButton!;
        button.Click();
        button.Click();
        Assert.Equal([true], answers);
    }

    [Fact]
    public void APopupThatMustStayAnswersEveryTimeUntilItIsRemoved()
    {
        MessagePopup.ButtonDontClosePopup = true;
        MessagePopup.Show(MessagePopupVisualType.Small, answers.Add, "update", Ok);
        Press(Key.Escape);
        Press(Key.Escape);
        Assert.Equal([true, true], answers);

        MessagePopup.CloseView();
        Assert.False(MessagePopup.ButtonDontClosePopup);
    }

    [Fact]
    public void EnterDoesNotQuitOnceTheQuitQuestionWasRemovedUnanswered()
    {
        Press(Key.Escape);
        Assert.NotNull(Popup);
        Views.RemoveAllViews(forceRemove: true);
        Press(Key.Enter);
        Assert.False(App.QuitRequested);
    }

    [Fact]
    public void HeldEscapeAsksOnceTheNextPressSaysNoAndATransitionTakesNone()
    {
        Send(InputEvent.ForKey(Key.Escape, down: true));
        StepSeconds(0.5f);
        Assert.NotNull(Popup);
        Send(InputEvent.ForKey(Key.Escape, down: false));
        Press(Key.Escape);
        Assert.Null(Popup);
        Assert.False(App.QuitRequested);

        Views.AddView(View.TransitionView, TransitionViewData.DefaultTransitionViewData);
        Press(Key.Escape);
        Assert.Null(Popup);
        Assert.True(Views.IsViewActive(View.TransitionView));
    }
}
