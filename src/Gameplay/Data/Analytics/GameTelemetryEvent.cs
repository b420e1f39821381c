/*
 * Collects the events that Telemetry.SendEvent takes, each a TelemetryEvent wrapping the text that
 * goes out. The class is abstract and holds nothing but static fields, so it only groups
 * constants. TelemetryEvent is a record struct, so two events are equal when their texts are
 * equal, and a handler can filter by comparing with a field here. Texts must therefore stay
 * distinct: two fields with one text would be the same event to the handlers and the services.
 * Renaming a field leaves the services' data alone, while changing a text starts a new event
 * there.
 */
using Korvane.Core.Types;

namespace Korvane.Game.Analytics;

/// <summary>The game's analytics events. The services know them by these texts.</summary>
public abstract class GameTelemetryEvent : IConstantContainer
{
    public static readonly TelemetryEvent achievementUnlocked = new("achievementUnlocked");
    public static readonly TelemetryEvent athleteLevelUp = new("athleteLevelUp");
    public static readonly TelemetryEvent beatPersonalBest = new("beatPersonalBest");
    public static readonly TelemetryEvent buildingPurchased = new("buildingPurchased");
    public static readonly TelemetryEvent cheaterFound = new("cheaterFound");
    public static readonly TelemetryEvent challengeFinished = new("challengeFinished");
    public static readonly TelemetryEvent challengeRoundFinished = new("challengeRoundFinished");
    public static readonly TelemetryEvent challengeStarted = new("challengeStarted");
    public static readonly TelemetryEvent contentPurchased = new("contentPurchased");
    public static readonly TelemetryEvent contentUnlocked = new("contentUnlocked");
    public static readonly TelemetryEvent dailyRewardsReceived = new("dailyRewardsReceived");
    public static readonly TelemetryEvent dailyFirstWin = new("dailyFirstWin");
    public static readonly TelemetryEvent loadingATTAnswered = new("loadingATTAnswered");
    public static readonly TelemetryEvent loadingNotificationRequestAnswered = new(
        "loadingNotificationRequestAnswered"
    );
    public static readonly TelemetryEvent loadingScreenEnded = new("loadingScreenEnded");
    public static readonly TelemetryEvent loadingScreenStarted = new("loadingScreenStarted");
    public static readonly TelemetryEvent mixedGenderToggled = new("mixedGenderToggled");
    /// <summary>
    /// AdjustTelemetryHandler accepts this event and no other, and turns the level that comes with
    /// it into a milestone token.
    /// </summary>
    public static readonly TelemetryEvent playerLevelUp = new("playerLevelUp");
    public static readonly TelemetryEvent playerLoggedIn = new("playerLoggedIn");
    /// <summary>
    /// The text sent is playerNameChange, without the final d of the field's name, so look for that
    /// spelling in the services' data.
    /// </summary>
    public static readonly TelemetryEvent playerNameChanged = new("playerNameChange");
    public static readonly TelemetryEvent protipClicked = new("protipClicked");
    public static readonly TelemetryEvent ratingPopup = new("ratingPopup");
    public static readonly TelemetryEvent sharedCustomizationToggled = new("sharedCustomizationToggled");
    public static readonly TelemetryEvent stadiumUpgrade = new("stadiumUpgrade");
    public static readonly TelemetryEvent startContentPurchased = new("startContentPurchased");
    public static readonly TelemetryEvent tutorialSequenceStarted = new("tutorialSequenceStarted");
    public static readonly TelemetryEvent tutorialStepCompleted = new("tutorialStepCompleted");
}
