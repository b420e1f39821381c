using Korvane.UIFrontEnd.Code;

namespace Korvane.Game.Boot;

/// <summary>The first thing to run: sets up the views and the back key, then moves on to the start-up scene.</summary>
public sealed class InitialBoot : Component
{
    public required ViewManagerInitialization viewManagerInitialization;
    public required ViewManagerAndroidBackButtonHandler viewManagerAndroidBackButtonHandler;

    protected override void OnFirstFrame()
    {
        viewManagerInitialization.Initialize();
        viewManagerAndroidBackButtonHandler.Initialize();
        Scenes.LoadAsync(nameof(SceneEnum.MainLoading));
    }
}
