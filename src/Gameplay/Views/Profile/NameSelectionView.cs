using Korvane.Game.Player;

namespace Korvane.Game.UI;

/// <summary>
/// Lets the player type a name, judged as it is typed. A first or forced naming is free and keeps the flag; a change
/// of name and flag from the profile stores both, free the first time and for gems after.
/// </summary>
public sealed class NameSelectionView : BaseView, IViewDataReceiver<NameSelectionViewData>
{
    public required LocalizedText bigTitle;
    public required LocalizedText smallTitle;
    public required InputField playerName;
    public required LocalizedText playerNameConditionText;
    public required SceneObject basicButtonParent;
    public required Button confirmButton;
    public required SceneObject confirmButtonGo;
    public required SceneObject buttonDuoFromChangeRequest;
    public required Button cancelButton;
    public required Button confirmButtonWithPrice;
    public required SceneObject freeObject;
    public required SceneObject priceObject;
    public required Label priceText;

    /// <summary>Covers the screen during a change from the profile, when the park behind is not drawn.</summary>
    public SceneObject? changeRequestBackground;
    public Color blacklistedNameColor = new(1, 0, 0, 1);

    /// <summary>The characters a name may hold; the rest are not taken as they are typed.</summary>
    public Func<char, bool> namePattern = character => !char.IsControl(character);

    private string selectedPlayerName = "";
    private TextValidationType currentNameValidation = TextValidationType.Invalid;
    private Color baseNameTextColor;
    private bool fromNameChange;

    public bool FromChangeRequest
    {
        set
        {
            fromNameChange = value;
            buttonDuoFromChangeRequest.SetActive(value);
            basicButtonParent.SetActive(!value);
            changeRequestBackground?.SetActive(value);
        }
    }

    private static int Cost => MainDatabase.Instance.GameShopDatabase.GameShopDataRoot.GemCostCountNameChange;

    public void SetViewData(ViewData<NameSelectionViewData> data)
    {
        var (big, small) = (data.TypedData.BigTitle, data.TypedData.SmallTitle);
        bigTitle.SetID(big);
        // A title said twice reads as a mistake; the line under it then says what the name is for.
        if (small != big)
            smallTitle.SetID(small);
    }

    /// <summary>The player may not leave without a name.</summary>
    public override bool Back() => true;

    public void OnPlayerNameValueChanged(string value)
    {
        selectedPlayerName = value;
        currentNameValidation = Services.PlayerService.ValidNameEntry(value, checkBadWordFilter: true);
        UpdateConfirmButtonStatus();
        UpdateStatus();
    }

    public void UpdateConfirmButtonStatus()
    {
        if (currentNameValidation == TextValidationType.Valid)
        {
            if (!fromNameChange)
                confirmButtonGo.SetActive(true);
            confirmButton.Interactable = confirmButtonWithPrice.Interactable = true;
        }
        else if (confirmButtonGo.ActiveSelf || fromNameChange)
            confirmButton.Interactable = confirmButtonWithPrice.Interactable = false;
    }

    public void UpdateStatus() =>
        playerName.Label.Color =
            currentNameValidation == TextValidationType.Blacklisted ? blacklistedNameColor : baseNameTextColor;

    public void OnConfirmFromInteract(KeyboardActionContext context)
    {
        if (context.Started && confirmButton.Object.ActiveInHierarchy && confirmButton.Interactable)
            confirmButton.Click();
    }

    public void OnClickConfirm()
    {
        if (currentNameValidation != TextValidationType.Valid)
            return;
        Services.PlayerService.SetPlayerName(selectedPlayerName);
        Services.LeaderboardsService.UpdatePlayerDisplayNameOnPlayfab();
        MessageRelay.Dispatch(PlayerEventsId.UpdatePlayerInfo);
        Close();
    }

    public void OnClickConfirmWithPrice()
    {
        if (currentNameValidation != TextValidationType.Valid)
            return;
        var cost = Cost;
        if (!Services.PlayerService.NameChanceHasCost)
        {
            ProcessNameChange();
            ReportNameChange(0);
        }
        else if (Services.CurrencyService.Get(GameCurrencyTypes.Gems) < cost)
            MessagePopup.Show(
                new MessagePopupData(
                    [LocID.Builder__ShopPopUp_Not_Enough_ZidazEzor, LocID.Builder__ShopPopUp_Shop_Redirect_Title],
                    LocID.Shared__All_Go_Button,
                    LocID.Shared__All_Back_Button,
                    OnOpenShop,
                    MessagePopupVisualType.Shop,
                    null,
                    Services.SpriteLoaderService.GetCurrencySprite(GameCurrencyTypes.Gems)
                )
            );
        else
        {
            ProcessNameChange();
            ReportNameChange(cost);
            CoroutineRunner.RunCoroutine(SpendCurrencyAfterFrame(cost));
        }
    }

    public void ProcessNameChange()
    {
        Close();
        ViewManager.Instance.AddView(View.HUDView);
        FullScreenViews.ShowPark(true);
        var player = Services.PlayerService;
        player.SetPlayerName(selectedPlayerName);
        player.SetPlayerCountry(player.TemporaryNameChangeCountry);
        Services.LeaderboardsService.UpdatePlayerDisplayNameOnPlayfab();
        MessageRelay.Dispatch(PlayerEventsId.UpdatePlayerInfo);
        player.SetNameChangeHasCost();
    }

    public IEnumerator SpendCurrencyAfterFrame(int cost)
    {
        yield return null;
        Services.CurrencyService.SpendCurrency(GameCurrencyTypes.Gems, cost, true);
    }

    public void OnOpenShop(bool clickedRedirect)
    {
        if (!clickedRedirect)
            return;
        ViewManager.Instance.AddView(View.HUDView);
        Services.GameShopService.OpenView(GameCurrencyTypes.Gems);
        Close();
    }

    /// <summary>Nothing is stored: the player goes back to their profile.</summary>
    public void OnClickCancel()
    {
        ViewManager.Instance.AddView(View.TransitionView, TransitionViewData.DefaultTransitionViewData);
        ViewManager
            .Instance.GetView<TransitionView>(View.TransitionView)
            ?.OnTransitionInComplete += () => ViewManager.Instance.AddView(View.PathToGlory);
        Close();
    }

    protected override void OnCreate()
    {
        confirmButtonGo.SetActive(false);
        buttonDuoFromChangeRequest.SetActive(false);
        freeObject.SetActive(!Services.PlayerService.NameChanceHasCost);
        priceObject.SetActive(Services.PlayerService.NameChanceHasCost);
        priceText.Text = $"{Cost}";
        playerNameConditionText.SetParameter("0", $"{PlayerService.MINIMAL_NAME_LENGTH}");
        playerNameConditionText.SetParameter("1", $"{PlayerService.MAXIMAL_NAME_LENGTH}");
        playerName.CharacterLimit = PlayerService.MAXIMAL_NAME_LENGTH;
        playerName.Filter = namePattern;

        playerName.ValueChanged += OnPlayerNameValueChanged;
        confirmButton.Clicked += OnClickConfirm;
        confirmButtonWithPrice.Clicked += OnClickConfirmWithPrice;
        cancelButton.Clicked += OnClickCancel;
        if (!InputDispatcher.IsInstanceNull)
            InputDispatcher.Instance.OnInteract += OnConfirmFromInteract;

        confirmButton.Interactable = true;
        confirmButtonWithPrice.Interactable = false;
        baseNameTextColor = playerName.Label.Color;
    }

    protected override void OnDestroy()
    {
        playerName.ValueChanged -= OnPlayerNameValueChanged;
        confirmButton.Clicked -= OnClickConfirm;
        if (!InputDispatcher.IsInstanceNull)
            InputDispatcher.Instance.OnInteract -= OnConfirmFromInteract;
    }

    private static void ReportNameChange(int cost) =>
        Telemetry.SendEvent(
            GameTelemetryEvent.playerNameChanged,
            new()
            {
                [GameTelemetryParameter.currencyType] = GameCurrencyTypes.Gems,
                [GameTelemetryParameter.cost] = $"{cost}",
            }
        );
}
