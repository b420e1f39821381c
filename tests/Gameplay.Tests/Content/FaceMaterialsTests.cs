using System.Reflection;
using Korvane.Content.Kit.Athletes;
using Korvane.Engine.Rendering;
using Korvane.Game.AthleteModule;

namespace Korvane.Tests.Content;

public sealed class FaceMaterialsTests : EngineTest
{
    /// <summary>
    /// With a renderer, as in the window, a mood is painted on a worker; without one, as in a table, when its pixels are
    /// read. The two show the same faces in the same frames.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChangeOfMoodIsPaintedAwayFromTheFrameAndShownOnceWholeByEveryFace(bool rendererMade)
    {
        using var renderer = new AsIfRendererMade(rendererMade);
        var calm = FaceMaterials.Create(FaceDesign.All[0], BodyType.Male);
        var moods = FaceMaterials.Of(calm)!;
        var focus = moods.Get(Mood.Focus, blinking: false);
        byte[] focused = [.. focus.Texture!.Pixels];
        Step();

        // The frame that asks for the new mood neither paints nor allocates a picture: every face that asks for it
        // shows the mood before.
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        Assert.Same(focus, moods.Get(Mood.Joy, blinking: false));
        Assert.Same(focus, moods.Get(Mood.Joy, blinking: false));
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - bytes < 10_000);
        Assert.Equal(focused, focus.Texture.Pixels);
        Assert.Same(calm, moods.Get(Mood.Calm, blinking: false));

        var joy = Await(moods, Mood.Joy, focus);
        Assert.NotEqual(focused, joy.Texture!.Pixels);
        Assert.Equal(FacePainter.Paint(FaceDesign.All[0], BodyType.Male, Mood.Joy).Pixels, joy.Texture.Pixels);
        Assert.Same(moods, FaceMaterials.Of(joy));

        // Back to the first mood: the picture that showed it is painted over, and the two take turns.
        Step();
        Assert.Same(focus, Await(moods, Mood.Focus, joy));
        Assert.Equal(focused, focus.Texture.Pixels);

        // Another face that shows another mood in the same frame keeps a picture of its own.
        Step();
        Assert.Same(focus, moods.Get(Mood.Focus, blinking: false));
        var effort = moods.Get(Mood.Effort, blinking: false);
        Assert.NotSame(focus, effort);
        Assert.NotSame(joy, effort);
        Assert.Same(effort, moods.Get(Mood.Effort, blinking: false));
    }

    /// <summary>
    /// The mood shows a fixed number of frames after it is asked for, however soon its painting is done, so that two
    /// runs of one seed show the same face in the same frame.
    /// </summary>
    private Material Await(FaceMaterials moods, Mood mood, Material before)
    {
        Assert.Same(before, moods.Get(mood, blinking: false));
        // Long enough for the painting to be done, so that only the count of frames can hold the mood back.
        System.Threading.Thread.Sleep(300);
        for (var frame = 1; frame < FaceMaterials.PaintingFrames; frame++)
        {
            Step();
            Assert.Same(before, moods.Get(mood, blinking: false));
        }
        Step();
        var shown = moods.Get(mood, blinking: false);
        Assert.NotSame(before, shown);
        return shown;
    }

    /// <summary>
    /// Sets, for one test, whether the process has made a renderer: none can be made here, and the faces paint their
    /// moods on a worker only once one has.
    /// </summary>
    private sealed class AsIfRendererMade : IDisposable
    {
        private static readonly PropertyInfo Made = typeof(FrameRenderer).GetProperty(nameof(FrameRenderer.AnyMade))!;
        private readonly bool before = FrameRenderer.AnyMade;

        public AsIfRendererMade(bool made) => Made.SetValue(null, made);

        public void Dispose() => Made.SetValue(null, before);
    }
}
