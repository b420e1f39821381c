namespace Korvane.Game.Minigames.Skeet;

/// <summary>One clay of a station: which house throws it, after how long, how fast and along which of that house's paths.</summary>
public sealed class PigeonLaunchingData : JsonDataClass
{
    public PigeonLauncherEnum launcher;

    /// <summary>Seconds after the previous launch, or after the start of shooting for the first.</summary>
    public float launchingDelay;

    /// <summary>World units a second along the path.</summary>
    public float launchingSpeed;
    public int launchPath;

    public PigeonLauncherEnum Launcher => launcher;
    public float LaunchingDelay => launchingDelay;
    public float LaunchingSpeed => launchingSpeed;
    public int LaunchPath => launchPath;
}
