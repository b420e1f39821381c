using Korvane.Engine.Rendering;
using Korvane.Engine.Tweening;

namespace Korvane.Engine.Cameras;

/// <summary>
/// Moves the camera on its object to the virtual camera of highest priority, by a cut or a blend, unless a timeline
/// shows a shot. While it is disabled the camera is free to be moved by hand.
/// </summary>
public sealed class CameraBrain : Component
{
    private static readonly StepList<CameraBrain> enabled = new();

    private readonly Dictionary<(VirtualCamera? From, VirtualCamera? To), CameraBlend> blends = [];
    private VirtualCamera? chosen;
    private CameraState chosenView;
    private CameraState blendStart;
    private bool startIsFrozen;
    private CameraBlend blend;
    private float blendTime;
    private object? director;
    private ShotMix? shot;

    /// <summary>Raised when a blend has landed, or has been overtaken by another change of camera. A cut does not raise it.</summary>
    public event Action<VirtualCamera, VirtualCamera>? BlendEnded;

    /// <summary>Raised each frame once the camera is in place, for whatever is pinned to the world on screen.</summary>
    public event Action? Updated;

    /// <summary>The brain enabled last.</summary>
    public static CameraBrain? Main
    {
        get
        {
            CameraBrain? last = null;
            foreach (var brain in enabled)
                last = brain;
            return last;
        }
    }

    public CameraBlend DefaultBlend { get; set; } = new(1);
    public bool Unscaled { get; set; }

    /// <summary>The camera being shown or blended to.</summary>
    public VirtualCamera? Live => shot?.To ?? chosen;

    /// <summary>The blend under way between cameras chosen by priority.</summary>
    public (VirtualCamera From, VirtualCamera To)? ActiveBlend { get; private set; }

    public bool IsBlending => ActiveBlend is not null;

    /// <summary>Sets the blend for a pair; null stands for any camera, and the closest match counts.</summary>
    public CameraBrain SetBlend(VirtualCamera? from, VirtualCamera? to, CameraBlend value)
    {
        blends[(from, to)] = value;
        return this;
    }

    internal static void StepAll()
    {
        VirtualCamera.StepAll();
        enabled.Step(static brain =>
        {
            if (brain.Object.InSight)
                brain.Step(brain.Unscaled ? Frame.UnscaledDeltaTime : Frame.DeltaTime);
        });
    }

    internal static void Reset()
    {
        VirtualCamera.Reset();
        enabled.Clear();
    }

    /// <summary>Shows a timeline's shot or, with null, gives the view back if that timeline had it.</summary>
    internal void Direct(object source, ShotMix? mix)
    {
        if (mix is not null || director == source)
            (director, shot) = (source, mix);
    }

    protected override void OnEnable() => enabled.Add(this);

    protected override void OnDisable() => enabled.Remove(this);

    private void Step(float seconds)
    {
        if (VirtualCamera.Highest() is { } highest && highest != chosen)
            ChangeTo(highest);

        blendTime += seconds;
        if (chosen.IsAlive)
        {
            if (ActiveBlend is { From: { IsAlive: true } from } && !startIsFrozen)
                blendStart = from.State;
            chosenView = IsBlending
                ? CameraState.Lerp(blendStart, chosen.State, blend.Ease.Evaluate(blendTime / blend.Seconds))
                : chosen.State;
        }

        if (shot is { To.IsAlive: true } mix)
            Show(
                CameraState.Lerp(
                    mix.From.IsAlive ? mix.From.State
                        : chosen is null ? mix.To.State
                        : chosenView,
                    mix.To.State,
                    mix.Weight
                )
            );
        else if (chosen is { IsActiveAndEnabled: true })
            Show(chosenView);

        if (blendTime >= blend.Seconds)
            EndBlend();
        Updated?.Invoke();
    }

    private void ChangeTo(VirtualCamera to)
    {
        var from = chosen;
        (startIsFrozen, blendStart) = (IsBlending, chosenView);
        EndBlend();
        chosen = to;
        if (from is null)
            return;
        blendTime = 0;
        if (
            !blends.TryGetValue((from, to), out blend)
            && !blends.TryGetValue((null, to), out blend)
            && !blends.TryGetValue((from, null), out blend)
        )
            blend = DefaultBlend;
        if (blend.Seconds <= 0)
            return;
        ActiveBlend = (from, to);
    }

    private void EndBlend()
    {
        if (ActiveBlend is not var (from, to))
            return;
        ActiveBlend = null;
        BlendEnded?.Invoke(from, to);
    }

    private void Show(CameraState view)
    {
        (Transform.Position, Transform.Rotation) = (view.Position, view.Rotation);
        Get<Camera>()?.FieldOfView = view.FieldOfView;
    }
}
