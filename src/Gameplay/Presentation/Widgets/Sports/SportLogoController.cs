namespace Korvane.Game.UI;

/// <summary>Shows a sport's logo in an image.</summary>
public sealed class SportLogoController : Component
{
    public required Image sportLogo;
    public SportsLogoType sportsLogoType;

    /// <summary>Shows the selected sport whenever it is enabled.</summary>
    public bool autoSetup;

    /// <summary>Called once, when the next logo has been set.</summary>
    public Action? OnLoadingComplete;

    public void Setup(SportType sport, Action? callback = null)
    {
        OnLoadingComplete += callback;
        Setup(sport, sportsLogoType);
    }

    public void Setup(SportType sport, SportsLogoType logoType) =>
        AssetLoader.Load<Sprite>(
            this,
            MainDatabase.Instance.SportsDatabase.Data.GetSportIconPath(sport, logoType),
            OnLogoLoaded
        );

    protected override void OnEnable()
    {
        if (autoSetup)
            Setup(Services.MinigameService.SelectedSport);
    }

    protected override void OnDestroy() => AssetLoader.Release(this);

    private void OnLogoLoaded(Sprite? sprite)
    {
        if (!sportLogo.IsAlive)
            return;

        sportLogo.Sprite = sprite;
        var callbacks = OnLoadingComplete;
        OnLoadingComplete = null;
        callbacks.SafeInvoke();
    }
}
