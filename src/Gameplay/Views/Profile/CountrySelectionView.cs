using Korvane.Core.PlayFabModule;
using Korvane.Game.Player;

namespace Korvane.Game.UI.Views.HUD.NameCountrySelectionView;

/// <summary>
/// A searchable grid of flags, the first step of a change of name and flag: confirming hands the country to the name
/// screen, which stores both. Opened without a change request, confirming stores the country at once.
/// </summary>
public sealed class CountrySelectionView : BaseView
{
    public required Button confirmCountryButton;
    public required Button cancelButton;
    public required Template<CountrySelectionElement> flagTemplate;
    public required Transform flagParent;
    public required InputField searchField;
    public required SceneObject searchFieldObject;

    private readonly List<CountrySelectionElement> elements = [];
    private CountryCode selectedCountry = CountryCode.None;
    private bool fromNameChange;

    public bool FromChangeRequest
    {
        set
        {
            fromNameChange = value;
            cancelButton.Object.SetActive(value);
        }
    }

    private static Dictionary<CountryCode, Country.CountryInfo> Countries => MainDatabase.Instance.CountryDatabase.Data;

    /// <summary>The player must choose, or cancel.</summary>
    public override bool Back() => true;

    /// <summary>Matches the three letters or the country's name, whatever the case.</summary>
    public static bool IsFilterValid(string filter, CountryCode code, string countryName) =>
        filter.Length == 0
        || code.ToString().Contains(filter, StringComparison.CurrentCultureIgnoreCase)
        || countryName.Contains(filter, StringComparison.CurrentCultureIgnoreCase);

    public void CreateFlags()
    {
        var login = ServerManager.Instance.BaseLoginInterface as PlayFabBaseLoginInterface;
        var backendCountry = login?.CountryCode;
        foreach (var (code, info) in Countries)
            CreateFlag(code, !string.IsNullOrEmpty(backendCountry) && info.PlayFabCountryCode == backendCountry);
    }

    /// <summary>The country that the server places the player in comes first, and is chosen.</summary>
    public void CreateFlag(CountryCode code, bool isPlayerCountry)
    {
        var element = flagTemplate.Instantiate(flagParent);
        element.Setup(code, OnSelectFlag);
        if (isPlayerCountry)
        {
            selectedCountry = code;
            element.SetSelected(code);
            element.Transform.SetAsFirstSibling();
            elements.Insert(0, element);
            return;
        }
        element.SetSelected(selectedCountry);
        elements.Add(element);
    }

    public void OnSelectFlag(CountryCode code)
    {
        selectedCountry = code;
        foreach (var element in elements)
            element.SetSelected(code);
        confirmCountryButton.Interactable = true;
    }

    public void OnSearchFieldChanged(string text)
    {
        foreach (var element in elements)
        {
            if (Countries.ContainsKey(element.CountryCode))
                element.Object.SetActive(
                    IsFilterValid(
                        text,
                        element.CountryCode,
                        MainDatabase.Instance.CountryDatabase.GetCountryName(element.CountryCode)
                    )
                );
        }
    }

    public void OnConfirmFromInteract(KeyboardActionContext context)
    {
        if (context.Started && confirmCountryButton.Interactable)
            confirmCountryButton.Click();
    }

    public void OnClickConfirm()
    {
        if (selectedCountry == CountryCode.None)
            return;
        if (fromNameChange)
        {
            Services.PlayerService.TemporaryNameChangeCountry = selectedCountry;
            ViewManager.Instance.AddView(View.NameSelectionView);
            ViewManager.Instance.GetView<NameSelectionView>(View.NameSelectionView)?.FromChangeRequest = true;
        }
        else
        {
            Services.PlayerService.SetPlayerCountry(selectedCountry);
            MessageRelay.Dispatch(PlayerEventsId.UpdatePlayerInfo);
        }
        Close();
    }

    /// <summary>Nothing is stored: the player goes back to their profile.</summary>
    public void OnClickCancel()
    {
        ViewManager.Instance.AddView(View.TransitionView, TransitionViewData.DefaultTransitionViewData);
        ViewManager
            .Instance.GetView<TransitionView>(View.TransitionView)
            ?.OnTransitionInComplete += () =>
            {
                FullScreenViews.ShowPark(false);
                ViewManager.Instance.AddView(View.PathToGlory);
            };
        Close();
    }

    protected override void OnCreate()
    {
        cancelButton.Object.SetActive(false);
        confirmCountryButton.Clicked += OnClickConfirm;
        cancelButton.Clicked += OnClickCancel;
        searchField.ValueChanged += OnSearchFieldChanged;
        if (!InputDispatcher.IsInstanceNull)
            InputDispatcher.Instance.OnInteract += OnConfirmFromInteract;
        CreateFlags();
        searchFieldObject.SetActive(!Services.KillSwitchService.IsKillSwitched(FeatureType.CountrySearchField));
    }

    protected override void OnEnable() => confirmCountryButton.Interactable = selectedCountry != CountryCode.None;

    protected override void OnDestroy()
    {
        confirmCountryButton.Clicked -= OnClickConfirm;
        searchField.ValueChanged -= OnSearchFieldChanged;
        if (!InputDispatcher.IsInstanceNull)
            InputDispatcher.Instance.OnInteract -= OnConfirmFromInteract;
    }
}
