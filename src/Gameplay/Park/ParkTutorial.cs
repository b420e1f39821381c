namespace Korvane.Game.Builder;

/// <summary>What the park needs to know of the tutorials, and how it names its elements for them.</summary>
internal static class ParkTutorial
{
    public const string BuildingSpots = "BuildingSpots";
    public const string ProTips = "ProTips";
    public const string Leaderboards = "Leaderboards";

    /// <summary>A tutorial holds the park; one that only waits aside for something elsewhere leaves it to the player.</summary>
    public static bool IsRunning => Services.TutorialService.HoldsThePlayer();

    /// <summary>A step holds the screen, rather than waiting for the player to be done with a view.</summary>
    public static bool IsStepUnderWay => Services.TutorialService.IsStepUnderWay();

    public static bool IsInProgress =>
        TutorialService.HasOngoingTutorial() && !Services.TutorialService.IsWaitingAside();

    public static bool AwaitsIntro =>
        !TutorialService.SkipTutorials && !Services.TutorialService.FirstSequenceComplete();

    public static bool IsCompleted(string id) =>
        TutorialService.SkipTutorials || Services.TutorialService.IsTutorialCompleted(id);

    public static bool IsPlaying(string id) =>
        IsRunning && Services.TutorialService.GetOngoingTutorial()?.TutorialID == id;

    public static void SetElementId(Component owner, string id) => owner.Get<TutorialElement>()?.TutorialElementID = id;

    public static void FillElementId(Component owner, string placeholder, string value)
    {
        if (owner.Get<TutorialElement>() is { } element)
            element.TutorialElementID = element.TutorialElementID.Replace(placeholder, value);
    }

    public static void DescribeBuilding(BuildingController building)
    {
        SetElementId(building, building.Data.Name);
        if (building.Get<TutorialElement>() is not { } element)
            return;
        if (building.Data.ColliderTutorialMargins != Vector2.Zero)
            element.Margins = building.Data.ColliderTutorialMargins;
        if (building.Data.ColliderTutorialOffset != Vector2.Zero)
            element.Offset = building.Data.ColliderTutorialOffset;
    }

    public static void ReportSelected(BuildingController building) =>
        building.Get<TutorialCustomElementEventSender>()?.SendEvent();
}
