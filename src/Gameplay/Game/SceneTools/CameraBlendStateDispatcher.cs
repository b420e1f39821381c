namespace Korvane.Game.CameraBlendUtils;

/// <summary>
/// Announces when the camera brain beside it starts and ends a blend. Each blend's end names its own pair, also for a
/// blend overtaken by a change of camera before it landed; a cut is no blend and announces nothing.
/// </summary>
public sealed class CameraBlendStateDispatcher : Component
{
    private CameraBrain brain = null!;
    private (VirtualCamera From, VirtualCamera To)? announced;

    protected override void OnCreate()
    {
        brain = Require<CameraBrain>();
        brain.BlendEnded += Announce;
    }

    protected override void OnDestroy() => brain.BlendEnded -= Announce;

    protected override void OnUpdate()
    {
        if (brain.ActiveBlend is not var (from, to) || announced == (from, to))
            return;
        announced = (from, to);
        MinigameMessages.BlendStart.Send(new CameraBlendData(from, to));
    }

    private void Announce(VirtualCamera from, VirtualCamera to) =>
        MinigameMessages.BlendOver.Send(new CameraBlendData(from, to));
}
