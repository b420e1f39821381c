namespace Korvane.Game.Builder;

/// <summary>A building, stadium or placeholder on its spot: its base, its animations and when it is on view.</summary>
public sealed partial class BuildingController : Component, IMessageObserver
{
    // How many cells along each side of its ground plan a model's peaks are taken in.
    private const int PEAK_CELLS = 6;

    // The least area, in square metres of ground, of a face that makes a model's outline.
    private const float MIN_TOP_AREA = 0.5f;

    public required SceneObject[] bases;
    public required Animator animator;
    public required Transform visual;
    public SceneObject? groundCloud;
    public int hoverTrigger = Animator.Hash("Hover");
    public int dropTrigger = Animator.Hash("Drop");
    public int idleTrigger = Animator.Hash("Idle");

    private BuildingBase? buildingBase;
    private Bounds? modelBounds;
    private Vector3[] modelPeaks = [];
    private bool modelFitted;

    public ParkBuildingAnchor Anchor { get; private set; } = null!;
    public BuildableData Data { get; private set; } = null!;
    public BoxCollider Collider { get; private set; } = null!;
    public Transform Visual => visual;

    /// <summary>The corners of the click box's ground plan, in the world.</summary>
    public Vector3[] Corners { get; private set; } = [];
    public Vector3 TopLeftCorner => FarthestCorner(-1, 1);
    public Vector3 TopRightCorner => FarthestCorner(1, 1);
    public Vector3 BottomLeftCorner => FarthestCorner(-1, -1);
    public Vector3 BottomRightCorner => FarthestCorner(1, -1);

    /// <summary>
    /// The box round the model as it stands, in the world, or none while no model is shown. It is taken once, as a
    /// model does not move on its spot and each new level comes with a new controller.
    /// </summary>
    public Bounds? ModelBounds
    {
        get
        {
            FitModel();
            return modelBounds;
        }
    }

    /// <summary>
    /// The model's highest point in each cell of a coarse grid over its ground plan, in the world: from any view the
    /// highest of them on the screen is the top of its outline, without going through its every vertex.
    /// </summary>
    public ReadOnlySpan<Vector3> ModelPeaks
    {
        get
        {
            FitModel();
            return modelPeaks;
        }
    }

    public void SetAnchorID(string anchorID)
    {
        Anchor = ParkManager.Instance.GetAnchorFromID(anchorID)!;
        Data = Anchor.Data;
        Object.SetActive(ParkManager.IsShown(Anchor));
        ActivateBase();
        ParkTutorial.DescribeBuilding(this);
    }

    public void ActivateBase()
    {
        var shown = Data.BuildableCategory switch
        {
            BuildableCategory.FoodStand or BuildableCategory.Shop or BuildableCategory.Decoration => 0,
            BuildableCategory.Service => 1,
            BuildableCategory.Restaurant => 2,
            _ => -1,
        };
        for (var i = 0; i < bases.Length; i++)
            bases[i].SetActive(i == shown);
    }

    public void EnableHighlight(bool highlighted) =>
        (buildingBase ??= GetInChildren<BuildingBase>())?.highlight.SetActive(highlighted);

    public void SetCollider()
    {
        Collider = Require<BoxCollider>();
        var half = Collider.Size / 2;
        Corners = [Corner(-1, -1), Corner(1, -1), Corner(-1, 1), Corner(1, 1)];

        Vector3 Corner(int x, int z) => Transform.TransformPoint(Collider.Center + half * new Vector3(x, 0, z));
    }

    public void SetHover() => Trigger(hoverTrigger);

    public void Drop() => Trigger(dropTrigger);

    public void SetIdle() => Trigger(idleTrigger);

    public void OnBuildingDropped()
    {
        ReplayGroundCloud();
        MessageRelay.Dispatch(BuilderEvent.BuildingDropped, Transform.Position);
    }

    public void HandleMessage(Enum message, object[] data)
    {
        switch (message)
        {
            case BuilderEvent.LockInput:
                inputLocked = (bool)data[0];
                break;
            case BuilderEvent.InZone when Anchor.IsStadium:
                Collider.Enabled = !(bool)data[0];
                break;
            case BuilderEvent.PreLockStadiumUnlockedSpots when IsBuildingOf((ZoneEnum)data[0]):
                Object.SetActive(false);
                break;
            case BuilderEvent.NewStadiumUnlockedSpots
                when IsBuildingOf((ZoneEnum)data[0]) && ParkManager.IsShown(Anchor):
                Object.SetActive(true);
                ReplayGroundCloud();
                break;
        }
    }

    protected override void OnCreate()
    {
        groundCloud?.SetActive(false);
        // A lock can be held from before the park was built, such as by a ceremony.
        inputLocked = BuilderCamera.BuildingsLocked;
        MessageRelay.Register(this, typeof(BuilderEvent));
    }

    protected override void OnDestroy() => MessageRelay.UnregisterFromAll(this);

    private bool IsBuildingOf(ZoneEnum zone) => Anchor.Zone == zone && !Anchor.IsStadium;

    // Reversed, so that the later corner wins a tie.
    private Vector3 FarthestCorner(int x, int z) => Corners.Reverse().MaxBy(corner => corner.X * x + corner.Z * z);

    private void FitModel()
    {
        if (modelFitted)
            return;
        modelFitted = true;
        var renderers = visual.Object.GetAllInChildren<MeshRenderer>(includeInactive: true);
        renderers.RemoveAll(renderer => renderer.Mesh is null);
        foreach (var renderer in renderers)
            modelBounds = renderer.Bounds.Union(modelBounds);
        if (modelBounds is not { } box)
            return;
        var peaks = new Vector3?[PEAK_CELLS * PEAK_CELLS];
        foreach (var renderer in renderers)
        {
            var toWorld = renderer.Transform.LocalToWorld;
            var vertices = renderer.Mesh!.Vertices;
            var indices = renderer.Mesh.Indices;
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var a = Vector3.Transform(vertices[indices[i]].Position, toWorld);
                var b = Vector3.Transform(vertices[indices[i + 1]].Position, toWorld);
                var c = Vector3.Transform(vertices[indices[i + 2]].Position, toWorld);
                // Only a face that can be stood on makes the outline: a roof, the top of a stand, an arch. Poles,
                // masts and flags are too thin or too steep to count, or a sign would float over their tips.
                var twiceArea = Vector3.Cross(b - a, c - a);
                if (MathF.Abs(twiceArea.Y) < 2 * MIN_TOP_AREA || MathF.Abs(twiceArea.Y) < twiceArea.Length() / 2)
                    continue;
                foreach (var point in (ReadOnlySpan<Vector3>)[a, b, c])
                {
                    var cell = Cell(point.X, box.Min.X, box.Size.X) * PEAK_CELLS + Cell(point.Z, box.Min.Z, box.Size.Z);
                    if (peaks[cell] is not { } peak || point.Y > peak.Y)
                        peaks[cell] = point;
                }
            }
        }
        modelPeaks = [.. peaks.OfType<Vector3>()];

        static int Cell(float at, float min, float size) =>
            Math.Clamp((int)((at - min) / MathF.Max(size, 1e-3f) * PEAK_CELLS), 0, PEAK_CELLS - 1);
    }

    private void Trigger(int trigger)
    {
        animator.ResetTrigger(hoverTrigger);
        animator.ResetTrigger(dropTrigger);
        animator.ResetTrigger(idleTrigger);
        animator.SetTrigger(trigger);
    }

    private void ReplayGroundCloud()
    {
        groundCloud?.SetActive(false);
        groundCloud?.SetActive(true);
    }
}
