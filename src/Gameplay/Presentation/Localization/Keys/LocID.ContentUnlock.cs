namespace Korvane.Core.Texts;

public static partial class LocID
{
    public const string ContentUnlock_Archery = "ContentUnlock_Archery";
    public const string ContentUnlock_AthleteLevelReached = "ContentUnlock_AthleteLevelReached";
    public const string ContentUnlock_Basketball = "ContentUnlock_Basketball";
    public const string ContentUnlock_Breaking = "ContentUnlock_Breaking";
    public const string ContentUnlock_BronzeMedalsEarned = "ContentUnlock_BronzeMedalsEarned";
    public const string ContentUnlock_Cycling = "ContentUnlock_Cycling";
    public const string ContentUnlock_FameLevelReached_Big = "ContentUnlock_FameLevelReached_Big";
    public const string ContentUnlock_FameLevelReached_Small = "ContentUnlock_FameLevelReached_Small";
    public const string ContentUnlock_FameLevelReached_UnlockAt = "ContentUnlock_FameLevelReached_UnlockAt";
    public const string ContentUnlock_Fencing = "ContentUnlock_Fencing";
    public const string ContentUnlock_Generic = "ContentUnlock_Generic";
    public const string ContentUnlock_GoldMedalsEarned = "ContentUnlock_GoldMedalsEarned";
    public const string ContentUnlock_Golf = "ContentUnlock_Golf";
    public const string ContentUnlock_Gymnastics = "ContentUnlock_Gymnastics";
    public const string ContentUnlock_HundredMeter = "ContentUnlock_HundredMeter";
    public const string ContentUnlock_MedalsEarned = "ContentUnlock_MedalsEarned";
    public const string ContentUnlock_Rowing = "ContentUnlock_Rowing";
    public const string ContentUnlock_Separator_Aggregative = "ContentUnlock_Separator_Aggregative";
    public const string ContentUnlock_Separator_Permutative = "ContentUnlock_Separator_Permutative";
    public const string ContentUnlock_SilverMedalsEarned = "ContentUnlock_SilverMedalsEarned";
    public const string ContentUnlock_Skateboard = "ContentUnlock_Skateboard";
    public const string ContentUnlock_Skeet = "ContentUnlock_Skeet";
    public const string ContentUnlock_Swimming = "ContentUnlock_Swimming";
}
