namespace Korvane.Plugins.BackKey;

/// <summary>
/// Watches the back key, which is Escape on a keyboard and East or Start on a controller, and reports each press to the
/// installed behaviour.
/// </summary>
public sealed class AndroidBackButtonManager : Component
{
    private static IAndroidBackButtonBehavior? behavior;

    static AndroidBackButtonManager() => GameLoop.Resetting += () => behavior = null;

    public static AndroidBackButtonManager? Instance { get; private set; }

    /// <summary>Creates the watcher, for a game whose scenes hold none.</summary>
    public static void Initialize() =>
        new SceneObject(nameof(AndroidBackButtonManager))
            .With(new AndroidBackButtonManager())
            .Spawn()
            .KeepAcrossScenes();

    public static void SetAndroidBackButtonBehavior(IAndroidBackButtonBehavior? newBehavior) => behavior = newBehavior;

    protected override void OnCreate() => Instance = this;

    protected override void OnUpdate()
    {
        // Start is the pause button that a player reaches for in a sport; elsewhere it closes, as Escape does.
        if (
            RawInput.Keys.WasPressed(Key.Escape)
            || RawInput.Pad.WasPressed(PadButton.East)
            || RawInput.Pad.WasPressed(PadButton.Start)
        )
            behavior?.OnAndroidBackButtonPressed();
    }
}
