using Korvane.Content.Kit.Athletes;
using Korvane.Game.AthleteModule;

namespace Korvane.Tests.Content;

public sealed class FaceMaterialsTests : EngineTest
{
    [Fact]
    public void AChangeOfMoodPaintsOverTheFacesOwnPictureUnlessAnotherFaceShowsItMeanwhile()
    {
        var calm = FaceMaterials.Create(FaceDesign.All[0], BodyType.Male);
        var moods = FaceMaterials.Of(calm)!;
        var focus = moods.Get(Mood.Focus, blinking: false);
        Step();

        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var effort = moods.Get(Mood.Effort, blinking: false);
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - bytes < 100_000);
        Assert.Same(focus, effort);
        Assert.Same(calm, moods.Get(Mood.Calm, blinking: false));

        var joy = moods.Get(Mood.Joy, blinking: false);
        Assert.NotSame(effort, joy);
        Assert.Same(moods, FaceMaterials.Of(joy));
        Step();
        Assert.Same(effort, moods.Get(Mood.Effort, blinking: false));
        Assert.Same(joy, moods.Get(Mood.Joy, blinking: false));
    }
}
