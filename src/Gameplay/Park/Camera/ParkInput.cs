namespace Korvane.Game.Builder;

/// <summary>What of the park a lock on its input stops.</summary>
[Flags]
public enum ParkInput
{
    /// <summary>Drags, zooms and turns of the camera.</summary>
    Camera = 1,

    /// <summary>Clicks and holds on the buildings.</summary>
    Buildings = 2,

    All = Camera | Buildings,
}
