namespace Korvane.Content.Minigames;

/// <summary>Declares and registers every sport, and what they share.</summary>
public static class MinigamesContent
{
    /// <summary>
    /// Declares every sport and does nothing more. The kits read a sport's look, outfit and stadium from its
    /// declaration as they register, so the game declares the sports before any area registers.
    /// </summary>
    public static void Declare()
    {
        // One line for each sport.
        SportRegistry.Declare(new HundredMeter.HundredMeterSport());
        SportRegistry.Declare(new Skeet.SkeetSport());
        SportRegistry.Declare(new Archery.ArcherySport());
        SportRegistry.Declare(new Fencing.FencingSport());
        SportRegistry.Declare(new Cycling.CyclingSport());
        SportRegistry.Declare(new Breaking.BreakingSport());
        SportRegistry.Declare(new Basketball.BasketballSport());
        SportRegistry.Declare(new Rowing.RowingSport());
        SportRegistry.Declare(new Golf.GolfSport());
        SportRegistry.Declare(new Swimming.SwimmingSport());
        SportRegistry.Declare(new Gymnastics.GymnasticsSport());
        SportRegistry.Declare(new Skateboard.SkateboardSport());
    }

    /// <summary>Registers what the sports share, then each declared sport's content in the order they declared.</summary>
    public static void Register()
    {
        HudKitContent.Register();
        PodiumScene.Register();
        Rhythm.RhythmContent.Register();
        foreach (var sport in SportRegistry.All)
            sport.Register();
    }
}
