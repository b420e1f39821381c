namespace Korvane.Game.AthleteModule;

/// <summary>A hairdo, drawn in the athlete's hair colour and on the athlete's face.</summary>
public sealed class HairCustomizationItem : CustomizationItem
{
    public required Image eyeImage;
    public required Image faceImage;

    public override void UpdateLinkedVisual()
    {
        Miniature.ShowPreloaded(faceImage, currentFaceSpritePath, currentSkinMaterialPath);
        Miniature.ShowPreloaded(eyeImage, currentEyeSpritePath);
        Miniature.ShowPreloaded(displayedImage, Item.IconPath, currentHairMaterialPath);
    }
}
