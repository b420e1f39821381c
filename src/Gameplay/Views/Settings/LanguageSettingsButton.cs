/*
 * Shows a single language as a button and starts the change of language when it is pressed. Setup
 * gives it its language, text, flag and selected state, along with the callback through which the
 * tab clears the button selected before. While state is on, presses and hover changes are ignored.
 */
using System.Globalization;

namespace Korvane.Game.UI;

/// <summary>One language of the language page; pressing it switches the game to that language.</summary>
public sealed class LanguageSettingsButton : Component, IHoverHandler
{
    /// <summary>The text of a language's name, with the language in place of {0}.</summary>
    public const string LANGUAGE_TEXT_ID = "Setting__Language_{0}";

    public required Button button;
    public required LocalizedText languageText;
    public required Toggleable state;
    public required Image image;
    public Sprite? highlightSprite;

    /// <summary>Shows the flag of a language, where the template gives one.</summary>
    public Image? flag;
    public IReadOnlyDictionary<DeviceLanguage, Sprite> flags = new Dictionary<DeviceLanguage, Sprite>();

    /// <summary>
    /// The sprite to put back when the pointer leaves; null means there is no highlight to undo.
    /// </summary>
    private Sprite? previousSprite;
    private DeviceLanguage language;
    private Action<LanguageSettingsButton>? onLanguageChangedCallback;

    public DeviceLanguage Language => language;

    public void Setup(DeviceLanguage language, Action<LanguageSettingsButton> languageChangeCallback, bool isSelected)
    {
        this.language = language;
        onLanguageChangedCallback = languageChangeCallback;
        Object.SetActive(true);
        Object.Name = $"{language}Toggle";
        languageText.SetID(string.Format(CultureInfo.InvariantCulture, LANGUAGE_TEXT_ID, language));
        // A language without an entry gives a null sprite, and the next line then hides the flag
        // instead of leaving an empty image.
        flag?.Sprite = flags.GetValueOrDefault(language);
        flag?.Object.SetActive(flag.Sprite is not null);
        state.Set(isSelected);
    }

    public void ChangeLanguage()
    {
        if (state.IsOn)
            return;
        // The routine is static and started through CoroutineRunner, so it uses nothing of this
        // button while the texts load.
        CoroutineRunner.RunCoroutine(ChangeLanguageRoutine(language));
        // Set before the callback, so the tab only has to turn the earlier button off.
        state.Set(true);
        onLanguageChangedCallback.SafeInvoke(this);
    }

    public void ToggleOff() => state.Set(false);

    public void OnPointerEnter(PointerEvent pointer) => EnableHighlight();

    public void OnPointerExit(PointerEvent pointer) => DisableHighlight();

    public void EnableHighlight()
    {
        if (state.IsOn)
            return;
        previousSprite = image.Sprite;
        image.Sprite = highlightSprite;
    }

    public void DisableHighlight()
    {
        if (state.IsOn || previousSprite is null)
            return;
        image.Sprite = previousSprite;
        previousSprite = null;
    }

    protected override void OnCreate() => button.Clicked += ChangeLanguage;

    protected override void OnDestroy() => button.Clicked -= ChangeLanguage;

    private static IEnumerator ChangeLanguageRoutine(DeviceLanguage language)
    {
        yield return Localization.ChangeLanguage(language);
        ViewManager.Instance.AddView(View.SpinningView);
        // Checked again after each yield; the spinner is removed only once the load has ended.
        while (Localization.LoadingLanguage)
            yield return null;
        ViewManager.Instance.RemoveView(View.SpinningView);
    }
}
