namespace Korvane.Game.Minigames;

/// <summary>A swimmer's heat: its lane's walls at swimming depth, the markers before the walls, the dive and the ready wait.</summary>
public readonly record struct SwimmingAthleteInitializationData(
    Vector3 poolStart,
    Vector3 poolEnd,
    IReadOnlyList<Transform> wallTurns,
    IReadOnlyList<Transform> finishLines,
    float diveDownwardSpeed,
    float poolSwimDepth,
    float minWaitTime,
    float maxWaitTime,
    int targetPoolLengths
);
