/*
 * Builds the one view manager and answers what is open. Instantiate runs the constructor, which
 * registers the layers and the valid view records; after that, callers go through Instance. The
 * set of registeredViews does not change after construction, while AddView and RemoveView move
 * views in and out of activeViews, persistentViews and the layers. A view that is leaving stays in
 * activeViews and is also in viewsToRemoveList, so IsViewActive and GetView treat it as closed
 * although OpenViews still lists it.
 */
using System.Globalization;
using Pewtrel.ViewManager.Code.Layers;
using Pewtrel.ViewManager.Code.Utils;
using Pewtrel.ViewManager.Code.ViewLoaders;

namespace Pewtrel.ViewManager.Code;

/// <summary>
/// Opens, stacks and closes every screen. A layer shows one view at a time, so opening a view first closes its layer's
/// occupant; dialogs stack above all the layers.
/// </summary>
public sealed partial class ViewManager
{
    /// <summary>
    /// The sorting value of the dialog canvas; a layer has to sort below it for dialogs to stay on
    /// top.
    /// </summary>
    private const int MAX_SORTING_VALUE = 1000;

    private static ViewManager? instance;

    private readonly RectTransform dialogContainer = new();
    private readonly LayerCollection layerCollection;
    private readonly GreyoutLayer greyoutLayer;
    private readonly ViewLoaderFactory viewLoaderFactory = new();
    private readonly Dictionary<int, ViewInfo> registeredViews = [];
    private readonly Dictionary<int, IView> activeViews = [];
    /// <summary>
    /// Instances of views marked Persistent, kept after closing so that the next AddView reuses
    /// them. An open one is in activeViews as well; a forced removal takes it out of both.
    /// </summary>
    private readonly Dictionary<int, IView> persistentViews = [];
    private readonly Action<int>? onTransitionInCallback;
    private readonly Action<int>? onTransitionOutCallback;
    /// <summary>
    /// Whichever thread runs the constructor becomes the one from which AddView accepts requests.
    /// </summary>
    private readonly int mainThread = Environment.CurrentManagedThreadId;

    static ViewManager() => GameLoop.Resetting += () => instance = null;

    private ViewManager(
        Canvas canvas,
        ViewRegistrar registrar,
        Action<int>? onTransitionIn,
        Action<int>? onTransitionOut
    )
    {
        onTransitionInCallback = onTransitionIn;
        onTransitionOutCallback = onTransitionOut;
        MainUICanvas = canvas;
        canvas.Object.KeepAcrossScenes();

        layerCollection = new LayerCollection(
            ViewContainers.Create("Views", new RectTransform(), canvas.Transform).Transform
        );
        var dialogs = ViewContainers.Create("Dialogs", dialogContainer, canvas.Transform);
        ViewContainers.AddCanvas(dialogs, MAX_SORTING_VALUE, takesInput: true);

        // The position in the list becomes the layer id, so reordering LayerRecords changes which
        // layer a ViewInfo.LayerID means.
        foreach (var (position, record) in registrar.LayerRecords.Index())
            layerCollection.RegisterLayer(record, position);
        // Where is lazy, so each record is checked after the earlier ones were added. That is how
        // CanViewBeRegistered catches duplicates within the list; collecting the results first
        // would let a duplicate through, and Add would throw.
        foreach (var viewInfo in registrar.ViewRecords.Where(CanViewBeRegistered))
            registeredViews.Add(viewInfo.ViewID, viewInfo);

        layerCollection.CreateLayers();
        greyoutLayer = new GreyoutLayer(canvas, layerCollection);
    }

    public delegate void ViewChangedMethod(int ID);

    public event ViewChangedMethod? onViewOpened;
    /// <summary>
    /// Raised when the view has left activeViews, but before its instance is destroyed and before a
    /// waiting view opens.
    /// </summary>
    public event ViewChangedMethod? onViewClosed;

    public static ViewManager Instance =>
        instance
        ?? throw new NullReferenceException(
            "ViewManager has not been instantiated. Please call ViewManager.Instantiate before trying to access the Instance,"
        );

    /// <summary>Every open view, those that are leaving included.</summary>
    public IReadOnlyCollection<IView> OpenViews => activeViews.Values;

    public static void Instantiate(
        Canvas viewCanvas,
        ViewRegistrar registrar,
        Action<int>? onTransitionIn = null,
        Action<int>? onTransitionOut = null
    ) => instance = new ViewManager(viewCanvas, registrar, onTransitionIn, onTransitionOut);

    /// <summary>Whether the view is open and not leaving.</summary>
    public bool IsViewActive(int viewID) => activeViews.ContainsKey(viewID) && !viewsToRemoveList.Contains(viewID);

    public IView? GetView(int viewID) => IsViewActive(viewID) ? activeViews[viewID] : null;

    /// <summary>
    /// Gives null when the view is not open or is leaving, but throws InvalidCastException when it
    /// is open as another type.
    /// </summary>
    public T? GetView<T>(int viewID)
        where T : class, IView => (T?)GetView(viewID);

    public int GetViewIdOnLayer(int layerID) => layerCollection[layerID].ActiveView?.ViewID ?? -1;

    public string GetViewNameOnLayer(int layerID) =>
        (layerCollection[layerID].ActiveView as Component)?.Object.Name ?? "";

    /// <summary>
    /// Gives -1 for dialogs and unregistered ids alike. Layer ids start at 0, so IsViewWaiting
    /// finds nothing under -1 and answers false.
    /// </summary>
    public int GetViewLayerId(int viewId) =>
        registeredViews.GetValueOrDefault(viewId) is { IsDialog: false } viewInfo ? viewInfo.LayerID : -1;

    /// <summary>Hands new data to a view that is already open.</summary>
    public void UpdateData<T>(int viewID, T viewData)
    {
        // Leaving is tested before GetView, which returns null for a leaving view too and would
        // turn this warning into an error. A view still waiting for its layer counts as not open.
        if (!registeredViews.ContainsKey(viewID))
            Warn("No View with viewID {0} has been registered. No View data will be updated.", viewID);
        else if (viewsToRemoveList.Contains(viewID))
            Warn("View with viewID {0} is about to be removed. No View data will be updated.", viewID);
        else if (GetView(viewID) is not { } view)
            ReportMissingView(viewID);
        else if (view is IViewDataReceiver<T> receiver)
            receiver.SetViewData(new ViewData<T>(viewData));
        else
            Logging.LogError(
                Describe("The view object you attempted to add is not of type IViewDataReceiver: {0}", viewID)
            );
    }

    /// <summary>Offers the back key to the views on layers, highest first; true when one took it.</summary>
    public bool Back() => layerCollection.GetOccupiedLayers().Exists(layer => layer.ActiveView?.Back() == true);

    public void SetGreyoutAlpha(float alpha) => greyoutLayer.SetAlpha(alpha);

    public void SetDebugMethods(LogMethod? log, LogMethod? logWarning, LogMethod? logError) =>
        Logging.SetLogMethods(log, logWarning, logError);

    public bool IsSubclassOfRawGeneric(Type generic, Type? toCheck)
    {
        // Walks the base classes, starting with the type itself. If Foo derives from a Bar of int,
        // both Foo and that Bar of int match the open Bar definition. Interfaces are not looked
        // at, and null or object gives false.
        for (; toCheck != null && toCheck != typeof(object); toCheck = toCheck.BaseType)
        {
            // Each generic type is reduced to its open definition, so a closed type passed as the
            // first argument does not match.
            if ((toCheck.IsGenericType ? toCheck.GetGenericTypeDefinition() : toCheck) == generic)
                return true;
        }
        return false;
    }

    private bool CanViewBeRegistered(ViewInfo view)
    {
        if (!view.HasName)
            Logging.LogWarning(
                "A View in the View Registrar has not been assigned a name. Skipping registration of this View."
            );
        else if (registeredViews.ContainsKey(view.ViewID))
            Logging.LogWarning(
                $"A View with viewID {view.Name} has already been registered. This view will not be registered."
            );
        else if (string.IsNullOrEmpty(view.ViewPath))
            Logging.LogWarning(
                $"The view registrar contains an empty View Path for View with viewID {view.Name}. This view will not be registered."
            );
        else
            return true;
        return false;
    }

    private static void ReportMissingView(int viewID) =>
        Logging.LogError(Describe("The view object you attempted to add is not of type IView: {0}", viewID));

    private static void Warn(string format, int viewID) => Logging.LogWarning(Describe(format, viewID));

    /// <summary>
    /// The invariant culture keeps the minus sign of negative ids, such as -340916885, the same on
    /// every machine.
    /// </summary>
    private static string Describe(string format, int viewID) =>
        string.Format(CultureInfo.InvariantCulture, format, viewID);
}
