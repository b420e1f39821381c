/*
 * Adds recorded presses to an actor's moves and turns them, at each shown time, into a depth from
 * 0 to 1 for the callback that draws the press.
 */
namespace Korvane.Content.Kit.Videos;

/// <summary>The pointer or a key cap of a tutorial video: an actor that can also be pressed.</summary>
public sealed class VideoControl(SceneObject piece, Action<float> showPressed) : VideoActor(piece)
{
    private const float ClickSeconds = 0.09f;
    private const float ReleaseSeconds = 0.1f;

    private readonly List<(float From, float To)> presses = [];

    public VideoControl Hold(float from, float to)
    {
        presses.Add((from, to));
        return this;
    }

    public VideoControl Click(params ReadOnlySpan<float> times)
    {
        foreach (var time in times)
            Hold(time, time + ClickSeconds);
        return this;
    }

    public VideoControl Mash(float from, float to, float perSecond = 5)
    {
        // At the default rate clicks start 0.2 s apart, and each needs 0.19 s to go down and come
        // back, so the key just rises fully between them.
        for (var time = from; time < to; time += 1 / perSecond)
            Click(time);
        return this;
    }

    public VideoControl Drag(float from, float to, float x, float y)
    {
        Move(from, to, x, y);
        return Hold(from, to);
    }

    internal override void Show(float time)
    {
        base.Show(time);
        var depth = 0f;
        // The deepest press wins. A click at 1 s stays at 1 until 1.09, is at 0.5 at 1.14 and
        // reaches 0 at 1.19.
        foreach (var (from, to) in presses)
            if (time >= from)
                depth = Math.Max(depth, Maths.Clamp01(1 - (time - to) / ReleaseSeconds));
        showPressed(depth);
    }
}
