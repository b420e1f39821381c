namespace Korvane.Game.AthleteModule;

/// <summary>The arrow on the button that opens and closes the appearance panel.</summary>
public sealed class ExpandButtonController : Component
{
    public required Image arrowImage;

    public void SetState(bool isExpanded) =>
        arrowImage.Transform.LocalRotation = Quaternion.Euler(0, 0, isExpanded ? 90 : 270);

    protected override void OnCreate() => SetState(false);
}
