namespace Korvane.Game.Minigames.Skeet;

/// <summary>One round of skeet: its stations and their clays, the crosshair's limits, bullet time and the rivals' totals.</summary>
public sealed class SkeetRoundData : RoundData
{
    /// <summary>The most that the joystick's velocity changes in a second, before the athlete's factor.</summary>
    public float crosshairDragAcceleration;
    public float crosshairDragMaxSpeed;

    /// <summary>
    /// The arrow keys' acceleration as a share of the stick's. An arrow is all or nothing: the crosshair stops when it
    /// is let go, so every press must bring it up to a clay's speed again, where a stick leaned a little keeps it going.
    /// </summary>
    public float crosshairKeysAccelerationShare = 1;

    public int allowedShots;
    public List<StationEnum> stationOrder = [];

    /// <summary>Entry n - 1 for the n-th station shot.</summary>
    public List<SkeetStationData> pigeonLaunching = [];
    public float bulletTimeRadiusReduction;
    public float bulletTimeSpeedReduction;

    /// <summary>Handed to the computer athletes in turn, and again from the start when there are too few.</summary>
    public List<SkeetAiData> aiScorePerRound = [];

    public float CrosshairDragAcceleration => crosshairDragAcceleration;
    public float CrosshairDragMaxSpeed => crosshairDragMaxSpeed;
    public float CrosshairKeysAccelerationShare => crosshairKeysAccelerationShare;
    public int AllowedShots => allowedShots;
    public IReadOnlyList<StationEnum> StationOrder => stationOrder;
    public IReadOnlyList<SkeetAiData> AiScorePerRound => aiScorePerRound;
    public float BulletTimeRadiusReduction => bulletTimeRadiusReduction;
    public float BulletTimeSpeedReduction => bulletTimeSpeedReduction;
    public int StationCount => stationOrder.Count;

    /// <summary>Counted from 1.</summary>
    public IReadOnlyList<PigeonLaunchingData> GetStationPigeonLaunchingData(int station) =>
        pigeonLaunching[station - 1].pigeonLaunchingData;

    /// <summary>A station cannot give more hits than it has clays, nor than it has shots.</summary>
    public int GetMaxStationScore(int station) => Math.Min(GetStationPigeonLaunchingData(station).Count, allowedShots);

    public int GetMaxRoundScore() =>
        Math.Min(pigeonLaunching.Sum(entry => entry.pigeonLaunchingData.Count), allowedShots * pigeonLaunching.Count);
}
