/*
 * Runs the Path to Glory and the credits in a started game and checks what they show as simulated
 * time passes. Each test calls StartUp first, with a level where that matters, then either
 * instantiates a tab's template or opens a view through ViewManager. Loading and scrolling take
 * frames, so the tests step a fixed time, or until a condition holds, before they assert. They
 * read component state such as lock icons and scroll positions.
 */
using Korvane.Content.Views.Glory;
using Korvane.Game.Credits;
using Korvane.Game.PathToGlory;
using Korvane.Game.UI;

namespace Korvane.Tests.Views;

/// <summary>The Path to Glory and the credits, in the running game.</summary>
public sealed class GloryAndCreditsTests : GameTest
{
    private static ViewManager Views => ViewManager.Instance;

    [Fact]
    public void AMedalOnlyInTheFirstEventOpensTheSecondAndLocksTheRest()
    {
        StartUp(() =>
        {
            SetLevel(5);
            var save = SaveSystem.GetComponent<ProgressionSaveComponent>();
            var won = new SportEventPairInfo(SportType.ArcheryFiftyMeters, SportEventType.Amateur, 1, true);
            save.GetSavedPair(won);
            save.SetSportEventMedalId(won.sportType, won.sportEventType);
        });
        var tab = Assets.Load<Template>(GloryContent.MedalsTab).Instantiate().Require<MedalsTab>();
        Step(2);
        // Cards come in child order, and the checks on cards[1] rely on archery being the second.
        var cards = tab.content.Children.Select(child => child.Object.Require<SportCardElement>()).ToList();
        Assert.Equal(12, cards.Count);

        var archery = cards[1].medalIconReferences;
        // Each pair is (medal shown, lock shown). The won event and the one after it show a medal
        // image without a lock; the last three show only the lock.
        Assert.Equal(
            [(true, false), (true, false), (false, true), (false, true), (false, true)],
            archery.Select(slot => (slot.MedalImage.Enabled, slot.LockIcon.Enabled))
        );
        // The won slot hides its position text, while the open but unwon one shows NO_POSITION.
        Assert.False(archery[0].PositionText.Object.ActiveSelf);
        Assert.Equal(SportCardElement.NO_POSITION, archery[1].PositionText.DisplayText.Text);

        // First throws when nothing matches, so this also requires a locked card at level 5.
        var locked = cards.First(card => card.lockedState.ActiveSelf);
        Assert.All(locked.medalIconReferences, slot => Assert.True(slot.LockIcon.Enabled && !slot.MedalImage.Enabled));
        Assert.False(cards[1].completedState.ActiveSelf);
    }

    [Fact]
    public void TheTracksStateTurnsTheSparklesOfWhatIsUnlockedAndJumpsToThePlayer()
    {
        StartUp(() => SetLevel(8));
        var track = Assets.Load<Template>(GloryContent.GloryTab).Instantiate().Require<GloryTab>();
        // ScrollPos stays at -1 until the track has worked out the player's place, which the jump
        // below is compared with.
        StepUntil(() => track.ScrollPos != -1);
        var rewards = track.content.Object.GetAllInChildren<RewardElement>();
        // ToList fixes the open rewards now, before the sparkles are switched off. The count
        // covers all rewards, so the range check demands at least one with a sparkle and one
        // without.
        var (open, shut) = (rewards.Where(reward => reward.sparkle.ActiveSelf).ToList(), rewards.Count);
        Assert.InRange(open.Count, 1, shut - 1);

        track.OnStateChange(false);
        Assert.DoesNotContain(rewards, reward => reward.sparkle.ActiveSelf);
        // Scrolled to the start, so that reaching ScrollPos below is the work of
        // OnStateChange(true).
        track.scrollRect.NormalizedPosition = Vector2.Zero;

        track.OnStateChange(true);
        Assert.Equal(open, rewards.Where(reward => reward.sparkle.ActiveSelf));
        Assert.Equal(track.ScrollPos, track.scrollRect.NormalizedPosition.X, 1e-4f);
        Assert.True(track.expFill.Xpos > 0);
    }

    [Fact]
    public void ATabLoadsBehindACoverDuringWhichTheBackKeyIsLeftAlone()
    {
        StartUp(() => SetLevel(6));
        Views.AddView(View.TransitionView, TransitionViewData.DefaultTransitionViewData);
        Views.AddView(View.PathToGlory);
        var view = Views.GetView<PathToGloryView>(View.PathToGlory)!;
        StepUntil(() => view.CurrentContent?.Get<GloryTab>() is not null);
        StepSeconds(1);
        var track = view.CurrentContent!;
        Assert.False(Views.IsViewActive(View.TransitionView));

        // Choosing the tab already shown must neither reload its content nor raise the cover.
        view.OnCategorySelected(view.allTabs[0]);
        Assert.Same(track, view.CurrentContent);
        Assert.False(Views.IsViewActive(View.TransitionView));

        view.OnCategorySelected(view.allTabs[1]);
        Assert.True(Views.IsViewActive(View.TransitionView));
        // Back returns false while the cover is up, so the key cannot close the view halfway
        // through a load.
        Assert.False(view.Back());
        StepUntil(() => view.CurrentContent?.Get<MedalsTab>() is not null);
        Assert.False(track.IsAlive);
        Assert.Equal(1, view.previousTab);
    }

    [Fact]
    public void ThePathToGloryQuietensTheParkWhileItCoversItAndGivesItBackAsItCloses()
    {
        StartUp(() => SetLevel(6));
        using var heard = new SoundsHeard();
        Run(AudioManager.Instance.LoadContext(AudioContextID.Builder));
        StepUntil(() => AudioManager.Instance.IsContextLoaded(AudioContextID.Builder));
        AudioManager.Instance.Play(AudioID.AMB_Builder_TarvelleAmbiance);
        Views.AddView(View.PathToGlory);
        Step(2);
        Assert.Contains(nameof(AudioID.AMB_Builder_TarvelleAmbiance), heard.Stopped);

        // Forget the ambience's first start, or the last check would pass without the view giving
        // it back.
        heard.Played.Clear();
        Views.GetView<PathToGloryView>(View.PathToGlory)!.CloseView();
        Step(2);
        Assert.Contains(nameof(AudioID.AMB_Builder_TarvelleAmbiance), heard.Played);
    }

    [Fact]
    public void TheCreditsWaitBeforeTheyScrollAndStopAtTheEnd()
    {
        StartUp();
        Views.AddView(View.CreditsView);
        var credits = Views.GetView<CreditsView>(View.CreditsView)!;
        // Still at the top (1) after 1.3 seconds and moving by 1.7, so the wait ends between the
        // two.
        StepSeconds(1.3f);
        Assert.False(credits.IsScrolling);
        Assert.Equal(1, credits.scrollRect.VerticalPosition, 0.001f);
        StepSeconds(0.4f);
        Assert.True(credits.IsScrolling);
        StepSeconds(12);
        Assert.Equal(0, credits.scrollRect.VerticalPosition);
        Assert.True(credits.Back());
        Step(2);
        Assert.False(Views.IsViewActive(View.CreditsView));
    }

    [Fact]
    public void ADirectionWithNowhereToGoScrollsTheCreditsBackAndStopsThemAWhile()
    {
        StartUp();
        Views.AddView(View.CreditsView);
        var credits = Views.GetView<CreditsView>(View.CreditsView)!;
        StepSeconds(4);
        var read = credits.scrollRect.VerticalPosition;
        Assert.True(credits.IsScrolling && read < 0.9f);

        UIFocus.Focus(credits.backButton);
        UIFocus.Show();
        // Nothing lies above the back button, so the upward direction falls through to the scroll.
        UIFocus.Navigate(Vector2.UnitY);
        StepSeconds(0.5f);
        Assert.False(credits.IsScrolling);
        Assert.True(credits.scrollRect.VerticalPosition > read);
        // Paused at 0.5 seconds and running again by 2.5.
        StepSeconds(2);
        Assert.True(credits.IsScrolling);
    }
}
