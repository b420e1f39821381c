/*
 * Binds the JSON tables of ceremonies, buffs, prompts, notifications and achievements to their
 * data types, then connects two achievement views to the methods that build them. Register is the
 * one entry point and keeps no state: it hands paths and methods to StaticData, AchievementIcons
 * and ViewTemplates. A table goes in either as a root or as sub-data, and the choice belongs to
 * the data type, so a new table has to use the call that fits its type.
 */
using Korvane.Content.Presentation;
using Korvane.Core.Achievements;
using Korvane.Core.Ceremony;
using Korvane.Game.ContentUnlocks;
using Korvane.Game.ContextTriggers;
using Korvane.Game.Notification;

namespace Korvane.Content.AppServices;

/// <summary>Registers the tables and screens of the progression services.</summary>
public static class ServicesContent
{
    private const string Tables = "Services/Data/";

    public static void Register()
    {
        StaticData.AddRoot<CeremonyPriorityData>(Tables + "CeremonyPriorities.json");
        StaticData.AddRoot<BuffStatData>(Tables + "BuffStats.json");
        StaticData.AddRoot<BuffGenericData>(Tables + "BuffTexts.json");
        StaticData.AddRoot<ContextTriggersLocalizationData>(Tables + "UnlockConditionTexts.json");
        StaticData.AddSubData<PromptTriggerData>(Tables + "PromptTriggers.json");

        StaticData.AddRoot<NotificationGameSettings>(Tables + "NotificationSettings.json");
        StaticData.AddRoot<NotificationChannels>(Tables + "NotificationChannels.json");
        StaticData.AddRoot<NotificationDataRoot>(Tables + "Notifications.json");
        StaticData.AddSubData<NotificationData>(Tables + "NotificationKinds.json");

        StaticData.AddRoot<AchievementsContextTriggersLocalizationData>(Tables + "AchievementConditionTexts.json");
        StaticData.AddSubData<CurrencyReward>(Tables + "AchievementRewards.json");
        StaticData.AddSubData<AchievementData>(Tables + "Achievements.json");
        // Reads the same file as the AchievementData line above, so a renamed or moved table must
        // change in both calls.
        AchievementIcons.Register(Tables + "Achievements.json");
        ViewTemplates.Register(View.AchievementView, AchievementTemplates.Screen);
        ViewTemplates.Register(View.AchievementNotificationView, AchievementTemplates.Toast);
    }
}
