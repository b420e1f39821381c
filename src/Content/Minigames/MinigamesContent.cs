namespace Korvane.Content.Minigames;

/// <summary>Registers every sport, and what they share.</summary>
public static class MinigamesContent
{
    public static void Register()
    {
        HudKitContent.Register();
        PodiumScene.Register();

        // One line for each sport.
        HundredMeter.HundredMeterContent.Register();
        Skeet.SkeetContent.Register();
        Archery.ArcheryContent.Register();
        Rhythm.RhythmContent.Register();
        Fencing.FencingContent.Register();
    }
}
