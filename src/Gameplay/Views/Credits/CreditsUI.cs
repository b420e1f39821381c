/*
 * Fills a line by its kind: text keys go through SetID, a team member's name is written raw, and a
 * sprite is loaded by its address. Other kinds stay as the template has them.
 */
namespace Korvane.Game.Credits;

/// <summary>Shows one line of the credits.</summary>
public sealed class CreditsUI : Component
{
    public Image? mainImage;
    public LocalizedText? localizedText;

    public void Setup(CreditsData creditsData)
    {
        switch (creditsData.UIType)
        {
            case CreditsUIType.Department or CreditsUIType.CenteredText or CreditsUIType.Title:
                localizedText?.SetID(creditsData.Value);
                break;
            // The guard covers both kinds, so without an image nothing is loaded.
            case CreditsUIType.CompanyImage or CreditsUIType.CenteredImage when mainImage is not null:
                AssetLoader.Load<Sprite>(
                    this,
                    creditsData.Value,
                    sprite =>
                    {
                        // The load may finish after the image has been destroyed.
                        if (mainImage.IsAlive)
                            mainImage.Sprite = sprite;
                    }
                );
                break;
            case CreditsUIType.TeamMember:
                localizedText?.SetRawDisplayValue(creditsData.Value);
                break;
        }
    }

    protected override void OnDestroy() => AssetLoader.Release(this);
}
