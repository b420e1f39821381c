/*
 * Create makes an object that fills its parent, and AddCanvas then gives it a sorting order and
 * input setting of its own. Layers use both, the greyout only Create.
 */
using Pewtrel.ViewManager.Code.Utils;

namespace Pewtrel.ViewManager.Code.Layers;

/// <summary>Makes the full-screen objects that views are shown in.</summary>
internal static class ViewContainers
{
    public static SceneObject Create(string name, RectTransform rect, Transform parent)
    {
        var container = new SceneObject(name, rect) { Layer = parent.Object.Layer };
        rect.SetParent(parent, false);
        // Stretching is relative to the parent, so it follows SetParent.
        rect.Reset(Utils.RectTransformExtensions.AnchorModes.Stretch);
        return container;
    }

    public static void AddCanvas(SceneObject container, int sortingOrder, bool takesInput) =>
        container.Add(
            new Canvas
            {
                OverrideSorting = true,
                SortingOrder = sortingOrder,
                ReceivesInput = takesInput,
            }
        );
}
