namespace Korvane.Game.UI.Views.HUD.NameCountrySelectionView;

/// <summary>One flag of the country grid, with its three-letter code and the mark of the chosen one.</summary>
public sealed class CountrySelectionElement : Component
{
    public required Image flag;
    public required SceneObject loadingRotation;
    public required Label countryCodeText;
    public required SceneObject selectedGo;
    public required Button button;

    private Action<CountryCode>? selectCallback;

    public CountryCode CountryCode { get; private set; } = CountryCode.None;

    public void Setup(CountryCode code, Action<CountryCode>? callback)
    {
        CountryCode = code;
        selectCallback = callback;
        button.Interactable = callback is not null;
        Object.SetActive(code != CountryCode.None);
        if (code == CountryCode.None)
            return;
        countryCodeText.Text = code.ToString();
        OnFlagLoaded(Services.SpriteLoaderService.GetCountryFlagSprite(code));
    }

    public void OnFlagLoaded(Sprite? sprite)
    {
        flag.Sprite = sprite;
        loadingRotation.SetActive(false);
        flag.Transform.LocalRotation = Quaternion.Identity;
    }

    public void SetSelected(CountryCode code) => selectedGo.SetActive(code == CountryCode);

    public void OnClick() => selectCallback.SafeInvoke(CountryCode);

    protected override void OnCreate() => button.Clicked += OnClick;

    protected override void OnDestroy() => button.Clicked -= OnClick;
}
