using System.Globalization;

namespace Korvane.Game.UI;

/// <summary>A developer's overlay of the frame rate, the memory in use and the cost of drawing.</summary>
public sealed class DebugView : BaseView
{
    private const float BytesPerMegabyte = 1024 * 1024;

    private static readonly TimeSpan ReadingInterval = TimeSpan.FromSeconds(0.5);

    public required Label txtFPS;
    public required Label txtMemory;
    public required Label txtDrawCalls;
    public required Label txtTrianglesCount;

    private TimeSpan lastReading;
    private int framesAtLastReading;

    public override bool Back() => false;

    protected override void OnCreate() => Read(Frame.Rate);

    protected override void OnUpdate()
    {
        // The game's own frame time is fixed, so the rate is that of drawing, by the real clock.
        var elapsed = App.Clock.Monotonic - lastReading;
        if (elapsed >= ReadingInterval)
            Read((RenderStats.FramesDrawn - framesAtLastReading) / (float)elapsed.TotalSeconds);
    }

    private void Read(float framesPerSecond)
    {
        (lastReading, framesAtLastReading) = (App.Clock.Monotonic, RenderStats.FramesDrawn);
        Show(txtFPS, "FPS : ", MathF.Round(framesPerSecond));
        Show(txtMemory, "System Memory : ", MathF.Round(Environment.WorkingSet / BytesPerMegabyte, 1), " MB");
        Show(txtDrawCalls, "Draw Calls : ", RenderStats.DrawCalls);
        Show(txtTrianglesCount, "Triangles Count : ", RenderStats.Triangles);
    }

    private static void Show(Label label, string caption, float value, string unit = "")
    {
        Span<char> text = stackalloc char[64];
        text.TryWrite(CultureInfo.InvariantCulture, $"{caption}{value}{unit}", out var length);
        label.SetText(text[..length]);
    }
}
