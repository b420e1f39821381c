namespace Korvane.Game.UI.Loading;

/// <summary>Blocks the pointer while the game is busy, with a spinner that turns even when the game is paused.</summary>
public sealed class SpinningView : BaseView, IViewDataReceiver<SpinningViewData>
{
    public required Graphic background;
    public Image? spinningImage;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 5;

    public void SetViewData(ViewData<SpinningViewData> viewData)
    {
        spinningImage?.Enabled = viewData.TypedData.ShowSpinner;
        if (!viewData.TypedData.ShowBackground)
            background.Alpha = 0;
    }

    public override bool Back() => false;

    protected override void OnUpdate()
    {
        if (spinningImage is { Enabled: true })
            spinningImage.Transform.LocalRotation *= Quaternion.Euler(0, 0, rotationSpeed * Frame.UnscaledDeltaTime);
    }
}
