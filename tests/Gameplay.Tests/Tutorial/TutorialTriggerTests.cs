/*
 * Checks which game events bring up lessons without a direct trigger: a ceremony message starts
 * the leaderboards lesson once its feature is unlocked, and completing the intro starts the first
 * lessons in order.
 */
using Korvane.Game.Ceremony;

namespace Korvane.Tests.Tutorials;

public sealed class TutorialTriggerTests : TutorialTest
{
    [Fact]
    public void TheLeaderboardsLessonWaitsForItsFeature()
    {
        StartWith(Lesson("Leaderboards", StepOf("a")));
        // The same message is sent before and after the unlock, so the feature alone makes the
        // difference.
        MessageRelay.Dispatch(CeremonyEvents.ScoreGainedAnimationCompleted);
        Step(4);
        Assert.Null(CurrentStep);

        var feature = MainDatabase.Instance.FeaturesData.GetFeatureUnlockData(FeatureType.Leaderboards);
        Services.ContentUnlockService.UnlockContentWithId(feature.UniqueID);
        MessageRelay.Dispatch(CeremonyEvents.ScoreGainedAnimationCompleted);
        Step(4);
        Assert.Equal("a", CurrentStep);
    }

    [Fact]
    public void TheEndOfTheIntroOpensTheFirstLessons()
    {
        StartWith(
            Lesson("Intro", StepOf("i")),
            Lesson("Shop", StepOf("s")),
            Lesson("SecondEventAndTraining", StepOf("t"))
        );
        Trigger("Intro");
        // No ceremony message is sent here; the end of the intro starts Shop and queues the other
        // lesson.
        Confirm();
        Step(4);
        Assert.Equal("s", CurrentStep);
        Assert.Equal(["SecondEventAndTraining"], Tutorials.QueuedTutorials);
    }
}
