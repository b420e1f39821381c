namespace Korvane.Game.AthleteModule;

/// <summary>A face, drawn in the athlete's skin colour and under the athlete's hair.</summary>
public sealed class FaceCustomizationItem : CustomizationItem
{
    public required Image eyeImage;
    public required Image hairImage;

    public override void UpdateLinkedVisual()
    {
        Miniature.ShowPreloaded(displayedImage, Item.IconPath, currentSkinMaterialPath);
        Miniature.ShowPreloaded(eyeImage, Item.SecondaryIconPath);
        Miniature.ShowPreloaded(hairImage, currentHairSpritePath, currentHairMaterialPath);
    }
}
