using Korvane.Engine.Rendering;

namespace Korvane.Engine.UI;

/// <summary>The root of a tree of interface objects, or a branch of one that is sorted on its own.</summary>
public sealed class Canvas : UIComponent
{
    private bool isRegistered;

    /// <summary>Higher orders draw on top. A nested canvas uses it only with <see cref="OverrideSorting"/>.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Lifts a nested canvas out of its parent's drawing order and masks.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Whether pointers can hit the graphics that belong to this canvas.</summary>
    public bool ReceivesInput { get; set; } = true;

    /// <summary>
    /// Keeps a root canvas where its transform puts it in the 3D scene, seen through the main camera. It draws over
    /// the scene, under every screen canvas, and takes no input.
    /// </summary>
    public bool InWorld { get; init; }

    /// <summary>A camera at the origin that a root canvas keeps framed on the screen. It only converts points.</summary>
    public Camera? Camera { get; set; }

    public Canvas Root => Transform.Parent?.Object.GetInParent<Canvas>()?.Root ?? this;

    internal static List<Canvas> All { get; } = [];

    internal bool IsRoot
    {
        get
        {
            for (var parent = Transform.Parent; parent is not null; parent = parent.Parent)
                if (parent is RectTransform { Canvas: not null })
                    return false;
            return true;
        }
    }

    internal void FitScreen()
    {
        if (InWorld || !IsRoot)
            return;
        RectTransform.AnchorMin = RectTransform.AnchorMax = RectTransform.Pivot = new Vector2(0.5f);
        RectTransform.SizeDelta = UISpace.Size;
        var place = new Vector3(0, 0, UISpace.PlaneDistance);
        if (Transform.Position != place)
            Transform.Position = place;
        if (Camera is { } camera)
        {
            camera.Orthographic = true;
            camera.CullingMask = 0;
            camera.OrthographicSize = UISpace.Size.Y / 2;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RectTransform.Canvas = this;
        if (!isRegistered)
            All.Add(this);
        isRegistered = true;
        FitScreen();
    }

    // A disabled canvas stays known to its rectangle, because it hides everything under it.
    protected override void OnDestroy()
    {
        All.Remove(this);
        if (RectTransform.Canvas == this)
            RectTransform.Canvas = null;
    }
}
