namespace Korvane.Game.Minigames;

/// <summary>The medallists.</summary>
public readonly record struct PodiumHudData(IReadOnlyList<AthleteControllerData> athletes);
