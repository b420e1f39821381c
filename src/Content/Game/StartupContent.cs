/*
 * Registers what the game needs between launch, the title and the loading screens: data tables,
 * shared pictures, scenes and view templates. Scenes and views are handed over as functions, so
 * none is built during Register. The boot scene brings up the view system, and the main loading
 * scene is the title scene with a Bootstrap on it.
 */
using Korvane.Content.Presentation;
using Korvane.Game.Boot;

namespace Korvane.Content.Startup;

/// <summary>The scenes and screens on the way from launch to the park, and between the park and the sports.</summary>
public static class StartupContent
{
    public static void Register()
    {
        GameDataContent.Register();
        AthleteScreenSprites.Register();
        // Supplies the backgrounds and cards whose addresses LoadingScreens.ByContext puts in the
        // loading view's map; an address missing here could not be loaded there.
        LoadingScreens.Register();
        Assets.Register(BuildInfo.BUILDINFO_FILENAME, () => new BuildInfo { iOSBuildNumber = App.Version });

        Scenes.Register(nameof(SceneEnum.Boot), BootScene);
        Scenes.Register(nameof(SceneEnum.MainLoading), () => TitleScene.Build().With(new Bootstrap()));
        Scenes.Register(LoadingService.EMPTY_LOADING_SCENE_NAME, () => new SceneObject("Empty"));

        ViewTemplates.Register(View.LaunchMenuView, LaunchMenuTemplate.Build);
        ViewTemplates.Register(View.TermsOfServiceView, TermsTemplate.Build);
        ViewTemplates.Register(View.LoadingView, LoadingTemplate.Build);
        ViewTemplates.Register(View.TransitionView, CoverTemplates.Transition);
        ViewTemplates.Register(View.SpinningView, CoverTemplates.Busy);
        ViewTemplates.Register(View.SpinningViewBelowTutorial, CoverTemplates.Unseen);
    }

    /// <summary>
    /// PresentationBoot.Build fills views and backKey while the children are being made, so
    /// InitialBoot, which needs both, is attached to the root afterwards.
    /// </summary>
    private static SceneObject BootScene() =>
        new SceneObject("Boot")
            .WithChildren(
                PresentationBoot.Build(out var views, out var backKey),
                new SceneObject("Updates").With(new UpdateHandler()),
                new SceneObject("Attribution").With(new AdjustWrapper())
            )
            .With(new InitialBoot { viewManagerInitialization = views, viewManagerAndroidBackButtonHandler = backKey });
}
