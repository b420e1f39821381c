namespace Korvane.Game.AthleteModule;

/// <summary>Shows a stage's flat camera in the image beside it, with one pixel for each that the image covers.</summary>
public sealed class StagePicture : UIComponent
{
    public required Camera camera;
    public required float unitsPerMetre;

    /// <summary>Further images of the same size that show the same picture.</summary>
    public Image[] copies = [];

    /// <summary>The point of the stage that is seen at a position of the interface.</summary>
    public Vector3 ToStage(Vector3 position) =>
        new((Transform.InverseTransformPoint(position).XY - RectTransform.Rect.Center) / unitsPerMetre, 0);

    protected override void OnEnable() => Fit();

    protected override void OnLateUpdate() => Fit();

    private void Fit()
    {
        var size = RectTransform.Rect.Size;
        var pixels = Vector2.Max(Vector2.Round(size * UISpace.Scale), Vector2.One);
        var (width, height) = ((int)pixels.X, (int)pixels.Y);
        camera.OrthographicSize = MathF.Max(size.Y, 1) / 2 / unitsPerMetre;
        if (camera.TargetTexture is { } current && current.Width == width && current.Height == height)
            return;

        Require<Image>().Texture = camera.TargetTexture = new RenderTexture(width, height);
        foreach (var copy in copies)
            copy.Texture = camera.TargetTexture;
    }
}
