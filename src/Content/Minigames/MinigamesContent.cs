namespace Korvane.Content.Minigames;

/// <summary>Registers every sport, and what they share.</summary>
public static class MinigamesContent
{
    public static void Register()
    {
        HudKitContent.Register();
        PodiumScene.Register();

        // One line for each sport.
        Rhythm.RhythmContent.Register();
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
}
