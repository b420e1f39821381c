/*
 * Adds to LocID the keys for unlock conditions: athlete level, fame level and medals earned, with
 * a generic one and two separators. A single underscore follows the prefix, so splitting keys at a
 * double underscore finds no group here.
 */
namespace Korvane.Core.Texts;

public static partial class LocID
{
    public const string ContentUnlock_AthleteLevelReached = "ContentUnlock_AthleteLevelReached";
    public const string ContentUnlock_BronzeMedalsEarned = "ContentUnlock_BronzeMedalsEarned";
    public const string ContentUnlock_FameLevelReached_Big = "ContentUnlock_FameLevelReached_Big";
    public const string ContentUnlock_FameLevelReached_Small = "ContentUnlock_FameLevelReached_Small";
    public const string ContentUnlock_FameLevelReached_UnlockAt = "ContentUnlock_FameLevelReached_UnlockAt";
    public const string ContentUnlock_Generic = "ContentUnlock_Generic";
    public const string ContentUnlock_GoldMedalsEarned = "ContentUnlock_GoldMedalsEarned";
    /// <summary>
    /// Names no medal colour, and its ending is shared by the bronze, gold and silver keys, so
    /// match the whole key.
    /// </summary>
    public const string ContentUnlock_MedalsEarned = "ContentUnlock_MedalsEarned";
    public const string ContentUnlock_Separator_Aggregative = "ContentUnlock_Separator_Aggregative";
    public const string ContentUnlock_Separator_Permutative = "ContentUnlock_Separator_Permutative";
    public const string ContentUnlock_SilverMedalsEarned = "ContentUnlock_SilverMedalsEarned";
}
