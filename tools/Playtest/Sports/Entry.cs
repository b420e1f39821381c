namespace Korvane.Playtest;

/// <summary>Who enters which competition, and how it is watched.</summary>
public sealed record Entry(SportType Sport, Skill Skill, SportEventType Event = SportEventType.Amateur)
{
    /// <summary>The device that the player's hand plays the sport's gestures with; null for the run's (<c>--device</c>).</summary>
    public GestureDevice? Device { get; init; }

    /// <summary>Plays with the keys.</summary>
    public bool Keyboard
    {
        get => Device == GestureDevice.Keys;
        init => Device = value ? GestureDevice.Keys : Device;
    }

    /// <summary>Plays with a game controller.</summary>
    public bool Controller
    {
        get => Device == GestureDevice.Pad;
        init => Device = value ? GestureDevice.Pad : Device;
    }

    /// <summary>Sits through the intro and takes a shot of every step, in place of hurrying.</summary>
    public bool Shots { get; init; }

    /// <summary>The entry with its device settled: its own, or else the run's, or else the mouse.</summary>
    public Entry On(RunSettings settings) => this with { Device = Device ?? settings.Device ?? GestureDevice.Pointer };
}
