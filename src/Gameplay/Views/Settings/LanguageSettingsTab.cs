/*
 * Builds the grid of language buttons and keeps track of the selected one. The languages are read
 * in OnCreate; on the first frame the content is sized for their number and a button is made for
 * each. A pressed button reports to OnLanguageChange, which turns the previous one off.
 */
namespace Korvane.Game.UI;

/// <summary>The language page: a grid with a button for every language that has texts.</summary>
public sealed class LanguageSettingsTab : Component
{
    public required RectTransform content;
    public required GridLayout gridLayout;
    public required Template<LanguageSettingsButton> buttonTemplate;
    /// <summary>
    /// Used only to work out the height, so it has to match the columns that the grid really lays
    /// out.
    /// </summary>
    public int columnCount = 2;

    private List<DeviceLanguage> languages = [];
    private LanguageSettingsButton? lastSelectedButton;

    /// <summary>The height of the rows that the grid needs for a number of languages.</summary>
    public static float ContentHeight(
        int languageCount,
        int columns,
        float topPadding,
        float cellHeight,
        float spacing
    ) => topPadding + MathF.Ceiling(languageCount / (float)columns) * (cellHeight + spacing);

    public void OnLanguageChange(LanguageSettingsButton selectedButton)
    {
        lastSelectedButton?.ToggleOff();
        lastSelectedButton = selectedButton;
    }

    protected override void OnCreate() => languages = Localization.GetAllLanguagesWithValues();

    protected override void OnFirstFrame()
    {
        SetContentHeight();
        CreateLanguagesToggles();
    }

    /// <summary>
    /// Five languages in two columns take three rows: with 10 of padding, cells of 50 and spacing
    /// of 5 that is 10 + 3 * 55 = 175. The cast to float keeps 5 / 2 from being cut to 2 before
    /// rounding up.
    /// </summary>
    private void SetContentHeight() =>
        content.SizeDelta = content.SizeDelta with
        {
            Y = ContentHeight(
                languages.Count,
                columnCount,
                gridLayout.Padding.Top,
                gridLayout.CellSize.Y,
                gridLayout.Spacing.Y
            ),
        };

    private void CreateLanguagesToggles()
    {
        foreach (var language in languages)
        {
            var button = buttonTemplate.Instantiate(gridLayout.Transform);
            var isSelected = language == Localization.CurrentLanguage?.Language;
            button.Setup(language, OnLanguageChange, isSelected);
            // Remembered so that the first press has a button to turn off.
            if (isSelected)
                lastSelectedButton = button;
        }
    }
}
