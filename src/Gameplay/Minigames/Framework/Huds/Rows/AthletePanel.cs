/*
 * Draws one athlete's row or card for the intro, versus, qualification and scoreboard HUDs.
 * SetAthlete fills in the identity through the base class, resets the optional parts and applies
 * the colours of the selected sport. Callers add a position or a score display afterwards, as they
 * need. Parts that a layout leaves null are skipped.
 */
namespace Korvane.Game.Minigames;

using Utils = Korvane.Game.Utilities.Utils;

/// <summary>An athlete's row or card on the common HUDs.</summary>
public sealed class AthletePanel : BaseAthletePanel
{
    public required CanvasGroup canvasGroup;
    public Label? positionText;
    public Image? titleBackgroundImage;
    public Image? qualificationImage;
    public Image? personalBest;
    public AthletePanelVisualData? visualData;

    public void SetAthlete(AthleteControllerData athlete, bool isScoreboard, bool isFinalRound, bool isPersonalBest)
    {
        SetIdentity(athlete, isScoreboard, isFinalRound);
        // Hidden until SetPosition is called, so that call must come after this method or the
        // number disappears.
        positionText?.Object.SetActive(false);
        personalBest?.Object.SetActive(isPersonalBest && athlete.IsPlayer);
        // Without visual data the panel keeps its authored look. Being out counts only on a
        // scoreboard, so other cards never dim the player for it.
        if (visualData is not null)
            SetVisuals(
                visualData.Colors[SelectedSport.Color],
                athlete.IsPlayer || athlete.IsPlayerAlly,
                isOut: isScoreboard && !athlete.IsQualified
            );
    }

    public void SetPosition(int position)
    {
        positionText?.Text = $"{position}.";
        positionText?.Object.SetActive(true);
    }

    /// <summary>Puts a copy of the sport's score display in its place on this panel.</summary>
    public ScoreDisplay AddScoreDisplay(BaseMinigameHandler handler) =>
        Utils.InstantiateAndCopy(handler.scoreDisplay, scoreDisplayAnchor).Require<ScoreDisplay>();

    /// <summary>
    /// A fade of zero length; the object stays active and only its alpha changes.
    /// </summary>
    public void Hide() => canvasGroup.FadeTo(0, 0);

    public void Show(bool fade, float fadeTime) => canvasGroup.FadeTo(1, fade ? fadeTime : 0);

    private void SetVisuals(AthletePanelColorData look, bool isOurs, bool isOut)
    {
        athleteName.Color = look.textColor.Get(isOurs);
        country?.Color = athleteName.Color;
        positionText?.Color = athleteName.Color;
        backgroundImage?.Sprite = isOurs ? look.backgroundSprite : look.backgroundAISprite;
        // Rivals take the AI colour. The player's side takes the highlight if the look has one,
        // toggled off when out, and otherwise the plain background colour.
        backgroundImage?.Color =
            !isOurs ? look.backgroundAIColor
            : look.highlightPlayer ? look.playerHighlightColor.Get(!isOut)
            : look.backgroundColor;
        qualificationImage?.Color = look.qualificationColor;
        titleBackgroundImage?.Sprite = look.titleSprite;
        titleBackgroundImage?.Color = look.titleColor;
        personalBest?.Sprite = look.personalBestSprite;
    }
}
