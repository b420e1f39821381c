/*
 * Displays one skin as a clickable tile and passes that skin on when clicked, or stands as an
 * inactive tile when given null.
 */
using Korvane.Game.Skins;

namespace Korvane.Game.UI;

/// <summary>One choice of colours, or an empty slot.</summary>
public sealed class StadiumColorIcon : Component
{
    public required Button button;
    public required Image skinIcon;
    public required Image color1;
    public required Image color2;
    public required Image color3;
    public required LocalizedText skinName;
    public required SceneObject newGo;
    public required SceneObject ownedGo;

    public event Action<SkinData>? OnIconSelected;

    public SkinData? SkinData { get; private set; }

    public void SetData(SkinData? skinData)
    {
        SkinData = skinData;
        button.Interactable = skinData is not null;
        newGo.SetActive(skinData is null);
        ownedGo.SetActive(skinData is not null);
        // An empty slot stops here, so its name, picture and colours are not touched.
        if (skinData is null)
            return;

        skinName.SetID(skinData.SkinName);
        this.LoadInto(skinIcon, skinData.IconPath);
        // One test drives all three swatches, so they show or hide together.
        color1.Enabled = color2.Enabled = color3.Enabled = skinData.IconPath == "";
        (color1.Color, color2.Color, color3.Color) = (skinData.Color1, skinData.Color2, skinData.Color3);
    }

    /// <summary>
    /// The skin is not null here, because SetData leaves the button clickable only when there is
    /// one.
    /// </summary>
    protected override void OnCreate() => button.Clicked += () => OnIconSelected.SafeInvoke(SkinData!);

    /// <summary>
    /// Lets go of the picture that SetData loaded with this tile as its owner.
    /// </summary>
    protected override void OnDestroy() => AssetLoader.Release(this);
}
