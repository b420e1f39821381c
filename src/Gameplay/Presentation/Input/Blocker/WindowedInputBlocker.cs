/*
 * Keeps one current blocker in a static field, which the static methods act on, and a dictionary
 * of windows by id. Callers add a window for an element or for bounds, keep the returned id, and
 * update it whenever the target moves, since nothing here follows the target. The same windows
 * serve two separate paths: AcceptsHit lets presses through them, and BuildMesh leaves them out of
 * the dimming. A change to a window must mark the mesh dirty, or the picture and the touch area
 * part.
 */
namespace Korvane.Core.InputBlocking;

/// <summary>
/// Dims the screen and swallows every press, except inside windows cut over chosen interface elements or world objects.
/// </summary>
public sealed class WindowedInputBlocker : Graphic, IRaycastFilter
{
    /// <summary>Drawn over each window, to round its corners and frame it.</summary>
    public Sprite? windowSprite;

    private static WindowedInputBlocker? instance;

    private readonly Dictionary<Guid, InputWindow> inputWindows = [];
    /// <summary>
    /// These three lists are scratch space for BuildMesh, refilled at each build.
    /// </summary>
    private readonly List<Rect> holes = [];
    private readonly List<float> columns = [];
    private readonly List<float> rows = [];
    private bool isFiligreeHidden;

    static WindowedInputBlocker() => GameLoop.Resetting += () => instance = null;

    public static WindowedInputBlocker? Instance
    {
        get
        {
            if (instance == null)
                StaticLogger.LogError(
                    typeof(WindowedInputBlocker).FullName
                        + "Not found, make sure an instance of this object exists in the starting scene."
                );
            return instance;
        }
    }

    public static Canvas UICanvas => ViewManager.Instance.MainUICanvas;

    /// <summary>
    /// Reads the field, not the property, so that a missing blocker is ignored without an error in
    /// the log.
    /// </summary>
    public static void Show() => instance?.Object.SetActive(true);

    /// <summary>Hides the overlay and keeps its windows for the next <see cref="Show"/>.</summary>
    public static void DisableOverlayOnly() => instance?.Object.SetActive(false);

    public static void Hide(bool removeAllTouchWindows)
    {
        // The keys are copied first because each removal changes the dictionary.
        if (removeAllTouchWindows && instance != null)
            instance.inputWindows.Keys.ToList().ForEach(RemoveTouchWindow);
        DisableOverlayOnly();
    }

    /// <summary>Makes the dimming and the frames invisible; presses are swallowed all the same.</summary>
    public static void HideFilligrane(bool hide)
    {
        if (instance == null)
            return;

        instance.Change(ref instance.isFiligreeHidden, hide);
        foreach (var window in instance.inputWindows.Values)
            window.Enabled = !hide;
    }

    /// <summary>
    /// With no blocker the returned id belongs to no window: updating it logs an error and removing
    /// it does nothing.
    /// </summary>
    public static Guid AddTouchWindow(RectTransform windowedElementRect, Vector3 offset, Vector2 margins)
    {
        var id = AddWindow();
        UpdateTouchWindow(id, windowedElementRect, offset, margins);
        return id;
    }

    public static Guid AddTouchWindow(Bounds windowedElementBounds, Camera? cam, Vector3 offset, Vector2 margins)
    {
        var id = AddWindow();
        UpdateTouchWindow(id, windowedElementBounds, cam, offset, margins);
        return id;
    }

    /// <summary>
    /// Margins count on both sides and in the element's own units, before scaling: a width of 100
    /// with a margin of 10 at scale 0.5 gives (100 + 20) * 0.5 = 60. The absolute scale keeps a
    /// mirrored element from giving a negative size.
    /// </summary>
    public static void UpdateTouchWindow(Guid id, RectTransform windowedElementRect, Vector3 offset, Vector2 margins) =>
        Find(id)
            ?.Place(
                windowedElementRect.WorldRect.Center + offset.XY,
                (windowedElementRect.Rect.Size + 2 * margins) * Vector2.Abs(windowedElementRect.WorldScale.XY)
            );

    /// <summary>The margins are in pixels, and grow the window to the right and upward only.</summary>
    public static void UpdateTouchWindow(
        Guid id,
        Bounds windowedElementBounds,
        Camera? cam,
        Vector3 offset,
        Vector2 margins
    )
    {
        if (Find(id) is not { } window || !cam.IsAlive)
            return;

        // A screen span of 100 to 200 with a margin of 10 becomes 100 to 220, so the centre moves
        // from 150 to 160.
        var screen = windowedElementBounds.ToScreenSpace(cam!);
        var world = Rect.FromMinMax(
            GetWorldPointForScreenPos(screen.Min),
            GetWorldPointForScreenPos(screen.Max + 2 * margins)
        );
        window.Place(world.Center + offset.XY, world.Size);
    }

    public static void RemoveTouchWindow(Guid id)
    {
        if (instance == null || !instance.inputWindows.Remove(id, out var window))
            return;

        window.Object.Destroy();
        instance.MarkMeshDirty();
    }

    public static Vector2 GetWorldPointForScreenPos(Vector2 screen) => UISpace.ScreenToWorld(screen).XY;

    public static Vector2 GetLocalPointForScreenPos(Vector2 screen) =>
        Instance?.RectTransform.ScreenToLocal(screen) ?? default;

    public static Rect GetLocalRectFromScreenRect(Rect screen) =>
        Rect.FromMinMax(GetLocalPointForScreenPos(screen.Min), GetLocalPointForScreenPos(screen.Max));

    /// <summary>
    /// True means that the blocker takes the press; a point inside any one window is refused, so it
    /// can reach what lies below.
    /// </summary>
    public bool AcceptsHit(Vector2 screen)
    {
        foreach (var window in inputWindows.Values)
        {
            if (window.RectTransform.ContainsScreenPoint(screen))
                return false;
        }
        return true;
    }

    protected override void OnCreate()
    {
        // Acts on the blocker registered before this one, if any, and clears its windows. Only
        // then does this one take its place, and the last call hides it until Show.
        Hide(true);
        instance = this;
        DisableOverlayOnly();
    }

    protected override void OnDestroy()
    {
        // A blocker that has already been replaced must not unregister its successor.
        if (instance == this)
            instance = null;
    }

    /// <summary>Cuts the screen along every window's edges, and fills the cells that no window covers.</summary>
    protected override void BuildMesh(UIMesh mesh)
    {
        if (isFiligreeHidden)
            return;

        holes.Clear();
        columns.Clear();
        rows.Clear();
        // The blocker's own rectangle gives the outer edges. If it spans -100 to 100 both ways and
        // one window spans -20 to 30, the cuts are -100, -20, 30 and 100, which makes nine cells,
        // eight of them filled.
        Cut(RectTransform.Rect);
        foreach (var window in inputWindows.Values)
        {
            holes.Add(Rect.FromCenter(window.Transform.LocalPosition.XY, window.RectTransform.Rect.Size));
            Cut(holes[^1]);
        }
        columns.Sort();
        rows.Sort();

        for (var x = 1; x < columns.Count; x++)
        for (var y = 1; y < rows.Count; y++)
        {
            var cell = Rect.FromMinMax(new Vector2(columns[x - 1], rows[y - 1]), new Vector2(columns[x], rows[y]));
            // Testing the centre is enough, because each window's edges are cuts and so none runs
            // through a cell.
            if (!IsInHole(cell.Center))
                mesh.AddQuad(cell, Color);
        }
    }

    private static Guid AddWindow()
    {
        var id = Guid.NewGuid();
        if (Instance is not { } blocker)
            return id;

        var window = new InputWindow { Sprite = blocker.windowSprite, Enabled = !blocker.isFiligreeHidden };
        // Spawned under the blocker, so that the window's local position is in the space that
        // BuildMesh cuts.
        new SceneObject($"InputWindow_{id}", new RectTransform()).With(window).Spawn(blocker.Transform);
        blocker.inputWindows.Add(id, window);
        return id;
    }

    /// <summary>The window that is about to be moved.</summary>
    private static InputWindow? Find(Guid id)
    {
        if (instance?.inputWindows.GetValueOrDefault(id) is not { } window)
        {
            StaticLogger.LogError("Cannot update touch window: " + id);
            return null;
        }

        // Marked here once for both kinds of update, since moving a window moves its hole.
        instance.MarkMeshDirty();
        return window;
    }

    private void Cut(Rect rect)
    {
        columns.AddRange(rect.XMin, rect.XMax);
        rows.AddRange(rect.YMin, rect.YMax);
    }

    private bool IsInHole(Vector2 point)
    {
        foreach (var hole in holes)
        {
            if (hole.Contains(point))
                return true;
        }
        return false;
    }
}
