/*
 * Maps the kind number in a condition's data to the trigger class that measures it. Each trigger
 * receives the data and the callback unchanged, and Achievement later initializes and disposes it.
 */
namespace Korvane.Game.Achievements;

/// <summary>Makes the triggers of the game's achievement conditions.</summary>
public sealed class AchievementContextTriggerFactory : BaseContextTriggerFactory
{
    /// <summary>
    /// The cast goes by number, and the enum's numbers follow its declaration order: 0 makes the
    /// SpotsBuild trigger and 2 the MedalsEarnedInSport one. Reordering the members would therefore
    /// change what existing data means. A new member needs its own arm, or it ends in UnknownKind.
    /// </summary>
    public override IContextTrigger? GetContextTrigger(
        ContextTriggerData data,
        Action<ContextTriggerData>? onConditionFullfiled
    ) =>
        (AchievementContextTrigger)data.ContextTriggerId switch
        {
            AchievementContextTrigger.SpotsBuild => new SpotBuiltAchievementContextTrigger(data, onConditionFullfiled),
            AchievementContextTrigger.SpotsBuildByBuildableCategory => new BuildableTypeBuiltAchievementContextTrigger(
                data,
                onConditionFullfiled
            ),
            AchievementContextTrigger.MedalsEarnedInSport => new MedalsEarnedInSportAchievementContextTrigger(
                data,
                onConditionFullfiled
            ),
            AchievementContextTrigger.MedalsEarnedInDifficulty => new MedalsEarnedInDifficultyAchievementContextTrigger(
                data,
                onConditionFullfiled
            ),
            AchievementContextTrigger.ImproveMedal => new ImproveMedalAchievementContextTrigger(
                data,
                onConditionFullfiled
            ),
            AchievementContextTrigger.PlayAllSports => new PlayAllSportAchievementContextTrigger(
                data,
                onConditionFullfiled
            ),
            AchievementContextTrigger.OutfitChanged => new ChangeOutfitAchievementContextTrigger(
                data,
                onConditionFullfiled
            ),
            var unknown => UnknownKind(unknown),
        };
}
