namespace Korvane.Game.Gift;

using Utils = Korvane.Game.Utilities.Utils;

/// <summary>Shows one gift: its picture and how much of it there is.</summary>
public sealed class GiftViewData : Component
{
    public required Image contentImg;
    public required Label amountText;

    public void SetViewData(Sprite? picture, int amount)
    {
        contentImg.Sprite = picture;
        amountText.Text = "x" + Utils.FormatNumber(amount);
    }
}
