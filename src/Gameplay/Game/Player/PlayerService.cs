/*
 * Puts the player's profile behind read-only properties and small setters. Reads go straight to
 * the save data, while writes go through PlayerSaveComponent.Change, which also marks the save
 * dirty. Initialize must run before any of them, since it fetches the component they share.
 * ValidNameEntry only judges a name and stores nothing.
 */
using Korvane.Core.TextProcessing;
using Korvane.Game.Notification;
using Korvane.Game.Player;
using Korvane.Game.TextProcessing;
using Korvane.Online.Backend;

namespace Korvane.Game;

/// <summary>The player's name, country and options, and the rule for acceptable names.</summary>
public sealed class PlayerService : IService
{
    public const int MINIMAL_NAME_LENGTH = DisplayNames.MinNameLength;
    public const int MAXIMAL_NAME_LENGTH = DisplayNames.MaxNameLength;
    public const string DEFAULT_PLAYER_NAME = "Player";

    private PlayerSaveComponent saveComponent = null!;

    public string PlayerName => Profile.Name;

    /// <summary>The name on screen, where a player who has not chosen one yet goes by the word of their language.</summary>
    public string DisplayName => Shown(PlayerName);
    public CountryCode CountryCode => Profile.Country;

    /// <summary>A player's name as the screen shows it: the name never chosen reads in the player's language.</summary>
    public static string Shown(string name) =>
        name == DEFAULT_PLAYER_NAME ? Localization.GetText(LocID.Profile__Name_Default) : name;

    public bool NameChanceHasCost => Profile.NameChangeHasCost;
    public bool IsMixedEventsOn => Profile.IsMixedEventsOn;
    public bool IsKeepCustomizationOn => Profile.IsKeepCustomizationOn;
    public bool IsCheater => Profile.IsCheater;

    /// <summary>A country picked during a change of name that is not confirmed yet.</summary>
    public CountryCode TemporaryNameChangeCountry { get; set; } = CountryCode.None;
    public TextProcessingData TextProcessingData => MainDatabase.Instance.TextProcessingDatabase.TextProcessingData;

    private PlayerSaveData Profile => saveComponent.SaveData;
    /// <summary>
    /// Loaded at the first check that asks for it, then kept.
    /// </summary>
    private BadWordFilter BadWords => field ??= Assets.Load<BadWordFilter>(BadWordFilter.Address);

    public IEnumerator Initialize(object[] dependencies)
    {
        saveComponent = SaveSystem.GetComponent<PlayerSaveComponent>();
        yield break;
    }

    public void Dispose() { }

    /// <summary>
    /// Trims as ValidNameEntry does, so the text stored is the text that was judged. The check
    /// itself is left to the caller.
    /// </summary>
    public void SetPlayerName(string name) => saveComponent.Change(profile => profile.Name = name.Trim());

    public void SetPlayerCountry(CountryCode country) => saveComponent.Change(profile => profile.Country = country);

    public void SetNameChangeHasCost() => saveComponent.Change(profile => profile.NameChangeHasCost = true);

    public void SetCheater() => saveComponent.Change(profile => profile.IsCheater = true);

    public void EnableMixedEvents() => SetMixedEvents(true);

    public void DisableMixedEvents() => SetMixedEvents(false);

    public void EnableKeepCustomization() => SetKeepCustomization(true);

    public void DisableKeepCustomization() => SetKeepCustomization(false);

    /// <summary>
    /// A type without an entry reads as off; the check comes first because indexing a missing key
    /// would throw.
    /// </summary>
    public bool GetNotificationTypeStatus(NotificationType type) =>
        HasSwitch(type) && Profile.NotificationTypeStatus[type];

    public void EnableNotificationType(NotificationType type) => SetNotificationType(type, true);

    public void DisableNotificationType(NotificationType type) => SetNotificationType(type, false);

    /// <summary>
    /// Judges the saved name by length and blacklist alone, so this call never loads the bad word
    /// filter.
    /// </summary>
    public bool IsPlayerNameValid() =>
        ValidNameEntry(PlayerName, checkBadWordFilter: false) == TextValidationType.Valid;

    /// <summary>
    /// Length is tested first, on the trimmed name, so a name of the wrong length is Invalid even
    /// if it also holds a refused word.
    /// </summary>
    public TextValidationType ValidNameEntry(string name, bool checkBadWordFilter)
    {
        name = name.Trim();
        if (!DisplayNames.HasNameLength(name))
            return TextValidationType.Invalid;
        // One refused form is enough: the name as typed, or any variant LeetTranslator makes of
        // it.
        return IsRefused(name) || LeetTranslator.GetTranslationVariants(name).Exists(IsRefused)
            ? TextValidationType.Blacklisted
            : TextValidationType.Valid;

        // The blacklist matches inside words and across spaces, the filter whole words only. The
        // filter is not touched unless the caller asked for it.
        bool IsRefused(string text) =>
            TextProcessingData.IsBlacklisted(text) || (checkBadWordFilter && BadWords.ContainsBadWord(text));
    }

    /// <summary>
    /// Written out in lower case, because bool.ToString would give "True" and "False".
    /// </summary>
    private static void ReportSwitch(TelemetryEvent toggled, TelemetryParameter state, bool on) =>
        Telemetry.SendEvent(toggled, new() { [state] = on ? "true" : "false" });

    private void SetMixedEvents(bool on)
    {
        // Saved first, then reported. The report goes out on each call, even if the option already
        // had this value.
        saveComponent.Change(profile => profile.IsMixedEventsOn = on);
        ReportSwitch(GameTelemetryEvent.mixedGenderToggled, GameTelemetryParameter.mixedGenderOn, on);
    }

    private void SetKeepCustomization(bool on)
    {
        saveComponent.Change(profile => profile.IsKeepCustomizationOn = on);
        ReportSwitch(GameTelemetryEvent.sharedCustomizationToggled, GameTelemetryParameter.sharedCustomizationOn, on);
    }

    private void SetNotificationType(NotificationType type, bool on)
    {
        // Without this check, the assignment would add an entry for a type that has no switch.
        if (HasSwitch(type))
            saveComponent.Change(profile => profile.NotificationTypeStatus[type] = on);
    }

    /// <summary>
    /// Logs the missing type instead of throwing, so a caller can carry on with a plain false.
    /// </summary>
    private bool HasSwitch(NotificationType type)
    {
        if (Profile.NotificationTypeStatus.ContainsKey(type))
            return true;
        this.LogException<KeyNotFoundException>("Failed to get notification type {0} in save data", type);
        return false;
    }
}
