namespace Korvane.Game.CameraBlendUtils;

/// <summary>Announces when the camera brain beside it starts and stops blending.</summary>
public sealed class CameraBlendStateDispatcher : Component
{
    private CameraBrain brain = null!;
    private CameraBlendData? currentBlend;

    protected override void OnCreate() => brain = Require<CameraBrain>();

    protected override void OnUpdate()
    {
        if (currentBlend is null && brain.ActiveBlend is var (from, to))
        {
            currentBlend = new(from, to);
            MessageRelay.Dispatch(CameraBlendEvents.BlendStart, currentBlend);
        }
        else if (currentBlend is { } ended && !brain.IsBlending)
        {
            currentBlend = null;
            MessageRelay.Dispatch(CameraBlendEvents.BlendOver, ended);
        }
    }
}
