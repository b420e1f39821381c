/*
 * Fills the announcement from two sources: the view data gives the outfit's two icons and the
 * close callback, the selected sport gives its name and its athlete's level. SetViewData starts
 * the icon loads, whose callbacks fill the two optional images when they finish. OnFirstFrame
 * writes the texts and ends by showing the continue prompt, and OnDestroy releases what was loaded
 * for this view.
 */
namespace Korvane.Game.AthleteModule;

/// <summary>Announces the athlete's new level and the outfit that comes with it.</summary>
public sealed class AthleteLevelUpView : BaseView, IViewDataReceiver<AthleteLevelUpViewData>
{
    public required LocalizedText sportText;
    public required Animator tapToContinueTextAnimator;
    public required AthleteLevelController athleteLevelController;
    public required Button button;
    public Image? unlockedContentImage;
    public Image? secondaryContentImage;

    public void SetViewData(ViewData<AthleteLevelUpViewData> data)
    {
        var outfit = data.TypedData.UnlockedCustomization;
        closeCallback = data.TypedData.CloseCallback;
        AssetLoader.Load<Sprite>(this, outfit.IconPath, OnOutfitSpriteLoaded);
        AssetLoader.Load<Sprite>(this, outfit.SecondaryIconPath, OnBodySpriteLoaded);
    }

    protected override void OnCreate() => button.Clicked += Close;

    protected override void OnFirstFrame()
    {
        var sport = Services.MinigameService.SelectedSport;
        sportText.SetID(SportEventStrings.SportTextDict[sport]);
        // Boosts are disabled so that the level just trained keeps the plain look even while a
        // level buff is active.
        athleteLevelController.SetAthleteLevel(
            Services.AthleteModuleService.GetAthlete(sport).Level,
            disableBoosts: true
        );
        ShowContinueText();
    }

    protected override void OnDestroy() => AssetLoader.Release(this);

    private void ShowContinueText()
    {
        tapToContinueTextAnimator.Object.SetActive(true);
        tapToContinueTextAnimator.SetTrigger("In");
        MinigameMessages.AllowTransition.Send();
    }

    private void OnOutfitSpriteLoaded(Sprite? sprite) => Miniature.Show(unlockedContentImage, sprite);

    private void OnBodySpriteLoaded(Sprite? sprite) =>
        Miniature.Show(secondaryContentImage, sprite, CustomizationItem.currentSkinMaterialPath);
}
