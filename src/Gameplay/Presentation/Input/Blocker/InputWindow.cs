namespace Korvane.Core.InputBlocking;

/// <summary>A hole in the <see cref="WindowedInputBlocker"/>, with a frame drawn on its edge.</summary>
public sealed class InputWindow : Image
{
    public InputWindow() => (RaycastTarget, HideWhenEmpty) = (false, true);

    public void Place(Vector2 centre, Vector2 size)
    {
        RectTransform.Position = new Vector3(centre, RectTransform.Position.Z);
        RectTransform.SizeDelta = size;
    }
}
