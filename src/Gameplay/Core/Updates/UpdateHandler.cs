namespace Korvane.Core.Updates;

/// <summary>The per-frame hub: runs the save system, then the plain objects that need a frame tick.</summary>
public sealed class UpdateHandler : Component
{
    /// <summary>Set when the boot scene creates the hub.</summary>
    public static UpdateHandler Instance { get; private set; } = null!;

    public event Action? Updated;

    public double FrameRate { get; private set; }

    public bool BreakOnEnter { get; private set; }

    public void RegisterUpdate(Action callback) => Updated += callback;

    public void UnregisterUpdate(Action callback) => Updated -= callback;

    public void SetBreakOnEnter(bool active) => BreakOnEnter = active;

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        Instance = this;
    }

    protected override void OnUpdate()
    {
        SaveSystem.Update();
        Updated.SafeInvoke();
        FrameRate = 1.0 / Frame.UnscaledDeltaTime;
    }
}
