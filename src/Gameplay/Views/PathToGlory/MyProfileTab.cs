using Korvane.Game.UI.Views.HUD.NameCountrySelectionView;

namespace Korvane.Game.PathToGlory;

/// <summary>The profile tab: the player's name and team, and the way to change them.</summary>
public sealed class MyProfileTab : Component
{
    public required Button buttonChangeNameAndFlag;
    public required Image flag;
    public required Label playerName;
    public required Label countryCode;

    public void OnChangeNameAndFlag()
    {
        var views = ViewManager.Instance;
        views.RemoveView(View.PathToGlory);
        views.AddView(View.CountrySelectionView);
        views.GetView<CountrySelectionView>(View.CountrySelectionView)?.FromChangeRequest = true;
    }

    protected override void OnCreate()
    {
        buttonChangeNameAndFlag.Clicked += OnChangeNameAndFlag;
        var player = Services.PlayerService;
        playerName.Text = player.DisplayName;
        countryCode.Text = player.CountryCode.ToString();
        flag.Sprite = Services.SpriteLoaderService.GetCountryFlagSprite(player.CountryCode);
    }

    protected override void OnDestroy() => buttonChangeNameAndFlag.Clicked -= OnChangeNameAndFlag;
}
