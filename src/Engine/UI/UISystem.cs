/*
 * Resets the interface's shared state and runs its frame, in which Layout fits the active canvases
 * before it flushes, so that hover and focus then work with current rectangles.
 */
using Korvane.Engine.Input;
using Korvane.Engine.Rendering;

namespace Korvane.Engine.UI;

/// <summary>The interface's part in the game loop.</summary>
internal static class UISystem
{
    /// <summary>
    /// Kept as one delegate so that Reset can remove it before adding it, and repeated resets still
    /// compose once.
    /// </summary>
    private static readonly Action Compose = new UIComposer(OverlayDrawList.Screen).Compose;

    public static void Reset()
    {
        Canvas.All.Clear();
        LayoutGroup.Active.Clear();
        UILayout.Reset();
        Pointers.Reset();
        UIFocus.Reset();
        FocusSearch.Reset();
        RawInput.Received += Pointers.Receive;
        OverlayDrawList.Screen.Drawing -= Compose;
        OverlayDrawList.Screen.Drawing += Compose;
    }

    public static void Step()
    {
        Layout();
        Pointers.RefreshHover();
        UIFocus.Step();
    }

    public static void Layout()
    {
        foreach (var canvas in Canvas.All)
            if (canvas.IsActiveAndEnabled)
                canvas.FitScreen();
        UILayout.Flush();
    }
}
