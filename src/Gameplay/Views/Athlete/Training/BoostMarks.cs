/*
 * Helpers without state that ask the buff service about a stat, switch a set of marks, and have
 * the service write the stat's modifier into a text.
 */
namespace Korvane.Game.AthleteModule;

/// <summary>The marks that say that a buff is changing a figure.</summary>
internal static class BoostMarks
{
    /// <summary>
    /// One related buff is enough, whatever its size or direction.
    /// </summary>
    public static bool IsActive(BuffStatType stat) =>
        Services.BuffService.GetAllActiveBuffDataRelatedToStatType(stat).Count > 0;

    public static void Show(SceneObject[] marks, bool shown)
    {
        foreach (var mark in marks)
            mark.SetActive(shown);
    }

    public static void Describe(LocalizedText text, BuffStatType stat) =>
        Services.BuffService.SetStatModifierValue(
            text,
            stat,
            owner: null,
            conditionParameters: null,
            showMultiplicativeAsPercentage: true,
            showPositiveWithAdditionSign: true
        );
}
