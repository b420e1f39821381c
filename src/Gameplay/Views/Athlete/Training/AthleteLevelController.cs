/*
 * Writes the same level into the plain and the boosted label, then shows one of the two sets of
 * objects, chosen by whether an ATHLETE_LEVEL buff is active and the caller allows boosts.
 */
using System.Globalization;

namespace Korvane.Game.AthleteModule;

/// <summary>An athlete's trained level, in one look while a buff raises it and in another otherwise.</summary>
public sealed class AthleteLevelController : Component
{
    public required SceneObject[] nonBoostedObjects;
    public required SceneObject[] boostedObjects;
    public required Label athleteLevelText;
    public required Label athleteLevelTextBoost;
    public LocalizedText? boostText;

    public void SetAthleteLevel(int level, bool disableBoosts)
    {
        if (boostText is not null)
            Boosts.Write(boostText, BuffStatType.ATHLETE_LEVEL);
        athleteLevelText.Text = athleteLevelTextBoost.Text = level.ToString(CultureInfo.InvariantCulture);

        // disableBoosts wins over an active buff. A buff changes only the look here: the level is
        // written as passed.
        var isBoosted = !disableBoosts && Boosts.IsActive(BuffStatType.ATHLETE_LEVEL);
        nonBoostedObjects.SetActive(!isBoosted);
        boostedObjects.SetActive(isBoosted);
    }
}
