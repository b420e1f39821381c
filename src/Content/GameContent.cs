namespace Korvane.Content;

/// <summary>Makes everything authored known by its address. Nothing is built until it is loaded.</summary>
public static class GameContent
{
    /// <summary>The scene that the game starts in.</summary>
    public const string FirstScene = "Boot";

    public static void Register()
    {
        // The sports first: the kits read their looks, outfits and stadiums from their declarations.
        Minigames.MinigamesContent.Declare();

        // One line for each area; their order does not matter.
        UIKitContent.Register();
        Park.ParkContent.Register();
        Kit.Athletes.AthleteContent.Register();
        Data.DataContent.Register();
        Sounds.SoundContent.Register();
        Presentation.PresentationContent.Register();
        Views.AthleteScreenContent.Register();
        Views.PlayerViewsContent.Register();
        Views.Glory.GloryContent.Register();
        Views.Settings.SettingsContent.Register();
        Texts.TextContent.Register();
        AppServices.ServicesContent.Register();
        Shopping.ShopContent.Register();
        Startup.StartupContent.Register();
        Tutorials.TutorialContent.Register();
        Minigames.MinigamesContent.Register();
        Cheats.CheatsContent.Register();
    }
}
