/*
 * Holds the energy, coin and gem panels with the settings button, and switches each on or off from
 * the CurrencyHudViewData it receives. While the park camera's first entrance is running, settings
 * and the plus buttons are locked; the camera's OnFirstEntranceComplete event unlocks them.
 * HUDView adds this view on its first frame and removes it in DestroyView.
 */
namespace Korvane.Game.UI;

/// <summary>The bar of energy, coins and gems, with the settings button.</summary>
public sealed class CurrencyHudView : BaseView, IViewDataReceiver<CurrencyHudViewData>
{
    public required EnergyBar energyPanel;
    public required CoinsUI coinPanel;
    public required GemsUI gemPanel;
    public required Button settingsButton;

    private BuilderCamera? parkCamera;

    public EnergyBar EnergyBar => energyPanel;
    public CoinsUI CoinsUI => coinPanel;
    public GemsUI GemsUI => gemPanel;
    public CurrencyHudViewData CurrencyHudViewData { get; private set; } = new(true, true, true, true);

    // Where claimed gems, coins and energy land.
    public required RectTransform ZidazEzorTarget { get; init; }
    public required RectTransform CoinsTarget { get; init; }
    public required RectTransform EnergyTarget { get; init; }

    public void SetViewData(ViewData<CurrencyHudViewData> data)
    {
        // The record is also kept in the property, so other code can read what is shown.
        var shown = CurrencyHudViewData = data.TypedData;
        energyPanel.Object.SetActive(shown.showEnergy);
        coinPanel.Object.SetActive(shown.showCoin);
        gemPanel.Object.SetActive(shown.showGem);
        settingsButton.Object.SetActive(shown.showSettings);
    }

    public override bool Back() => false;

    public void EnableInteractions() => SetInteractable(true);

    public void DisableInteractions() => SetInteractable(false);

    protected override void OnCreate()
    {
        settingsButton.Clicked += () => ViewManager.Instance.AddView(View.SettingsView);
        // The camera is kept so that OnDestroy unsubscribes from the same instance that was
        // subscribed to here.
        parkCamera = BuilderCamera.Instance;
        parkCamera?.OnFirstEntranceComplete += EnableInteractions;
        // Without a camera no entrance event would come to unlock the buttons, so they start
        // enabled.
        SetInteractable(parkCamera is null || !BuilderCamera.FirstEntrance);
    }

    protected override void OnDestroy() => parkCamera?.OnFirstEntranceComplete -= EnableInteractions;

    private void SetInteractable(bool interactable)
    {
        settingsButton.Interactable = interactable;
        // The three panels are of different types, so they are gathered as their shared base class
        // to be switched in one loop.
        foreach (var panel in (ReadOnlySpan<CurrencyPanel>)[energyPanel, coinPanel, gemPanel])
        {
            if (interactable)
                panel.EnablePlusButton();
            else
                panel.DisablePlusButton();
        }
    }
}
