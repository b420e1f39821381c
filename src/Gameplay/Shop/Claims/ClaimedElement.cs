/*
 * Shows one reward's picture and text and animates them towards a target. Setup activates the
 * object, and Shrink and Animate act only on an active one, so they can be called on every
 * element.
 */
namespace Korvane.Game.Shop;

/// <summary>One reward in the claim view, which can fly to its place on the HUD.</summary>
public sealed class ClaimedElement : Component
{
    public required Image itemImage;
    public required Label itemText;
    public required SceneObject rays;

    public void Setup(string spritePath, string value)
    {
        // Shows the text at once, with the picture transparent until the load calls back.
        Setup(sprite: null, value);
        AssetLoader.Load<Sprite>(this, spritePath, sprite => ShowPicture(sprite));
    }

    public void Setup(Sprite? sprite, string value)
    {
        Object.SetActive(true);
        ShowPicture(sprite);
        itemText.Text = value;
    }

    public void Shrink(RectTransform target, float time)
    {
        if (!Object.ActiveSelf)
            return;

        itemText.Object.SetActive(false);
        rays.SetActive(false);
        itemImage.RectTransform.TweenSize(target.Size, time);
        itemImage.Transform.TweenScale(target.LocalScale, time);
    }

    public void Animate(RectTransform target, float time)
    {
        // The target's centre is a screen point turned into world space; the element keeps its own
        // Z, so its depth does not change in flight.
        if (Object.ActiveSelf)
            Transform
                .TweenMove(UISpace.ScreenToWorld(target.ScreenRect.Center) with { Z = Transform.Position.Z }, time)
                .WithEase(Ease.InQuad);
    }

    protected override void OnDestroy() => AssetLoader.Release(this);

    /// <summary>
    /// Alpha is 0 without a sprite, so a picture still loading is not seen as a blank box.
    /// </summary>
    private void ShowPicture(Sprite? sprite) =>
        (itemImage.Sprite, itemImage.Color) = (sprite, Color.White.WithAlpha(sprite is null ? 0 : 1));
}
