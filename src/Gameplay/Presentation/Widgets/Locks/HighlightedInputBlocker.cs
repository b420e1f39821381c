/*
 * Switches a sibling graphic's raycast target on or off when a tutorial request asks for it;
 * messages are received from creation until destruction.
 */
using Korvane.Tutorial.Events;

namespace Korvane.Game.UI;

/// <summary>Lets a tutorial step decide whether the graphic beside it catches presses.</summary>
public sealed class HighlightedInputBlocker : Component, IMessageObserver
{
    private Graphic inputBlocker = null!;

    public void HandleMessage(Enum message, object[] data)
    {
        // The first payload item must be a string that bool.Parse accepts, such as "true"; other
        // text throws.
        if (message is TutorialRequest.EnableGraphicRaycastTarget)
            inputBlocker.RaycastTarget = bool.Parse((string)data[0]);
    }

    protected override void OnCreate()
    {
        inputBlocker = Require<Graphic>();
        MessageRelay.Register(this, typeof(TutorialRequest));
    }

    protected override void OnDestroy() => MessageRelay.Unregister(this, typeof(TutorialRequest));
}
