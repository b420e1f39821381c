/*
 * Keeps one static flag and tells listeners when it changes. Both ways of setting it go through
 * SetNativePopupStatus, which ignores a repeated value.
 */
namespace Korvane.Core.Utils;

/// <summary>Knows whether a dialog of the operating system is covering the game.</summary>
public sealed class MobileNativeMonitor : MonoSingleton<MobileNativeMonitor>
{
    private static bool hasActiveNativePopup;

    public Action<bool>? OnActivePopupStatusChanged;

    /// <summary>
    /// The flag is static and outlives any instance, so a game loop reset clears it, without
    /// notifying listeners.
    /// </summary>
    static MobileNativeMonitor() => GameLoop.Resetting += () => hasActiveNativePopup = false;

    public static bool HasActiveNativePopup
    {
        get => hasActiveNativePopup;
        set => SetNativePopupStatus(value);
    }

    public static void SetNativePopupStatus(bool value)
    {
        if (value == hasActiveNativePopup)
            return;
        // Stored before the call, so a listener that reads the property sees the new value.
        hasActiveNativePopup = value;
        Instance.OnActivePopupStatusChanged.SafeInvoke(value);
    }

    protected override void OnInitialize() => OnActivePopupStatusChanged = null;

    protected override void DestroyComponent() => OnActivePopupStatusChanged = null;
}
