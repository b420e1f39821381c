/*
 * Opens views, one at a time on each layer and stacked for dialogs. AddView checks the request; a
 * dialog then goes straight to FinalizeAddView, while other views pass through OpenOnLayer. If the
 * layer is occupied, the request is stored in waitingByLayer and the occupant is told to leave;
 * FinalizeRemoval later calls OpenWaitingView, which runs the stored request. For example, with A
 * shown, adding B queues B and starts A's exit, adding C to the same layer meanwhile only logs a
 * warning, and B opens once A is gone.
 */
namespace Pewtrel.ViewManager.Code;

public sealed partial class ViewManager
{
    /// <summary>The view that waits for each layer's occupant to leave. A layer keeps only its first request.</summary>
    private readonly Dictionary<int, PendingOpening> waitingByLayer = [];

    /// <summary>Whether the view has been asked for, and will open once its layer's occupant has left.</summary>
    public bool IsViewWaiting(int viewID) => waitingByLayer.GetValueOrDefault(GetViewLayerId(viewID))?.ViewID == viewID;

    public void AddView(int viewID) => AddView<NullData?>(viewID, null);

    /// <summary>Opens a view: within this call, unless its layer's occupant takes time to leave.</summary>
    public void AddView<T>(int viewID, T viewData)
    {
        if (!ViewCanBeAdded(viewID))
            return;

        var viewInfo = registeredViews[viewID];
        if (activeViews.TryGetValue(viewID, out var leaving))
        {
            // The view takes its own place back, so whoever was waiting for that place no longer is.
            if (!viewInfo.IsDialog)
                waitingByLayer.Remove(viewInfo.LayerID);
            // An instance found here is leaving, as ViewCanBeAdded refuses active ones. The
            // waiting entry had to go first, because this call ends by opening whatever waits for
            // the layer.
            FinalizeRemoval(leaving, null, forceRemove: true);
        }

        if (viewInfo.IsDialog)
            FinalizeAddView(viewInfo, viewData);
        else
            OpenOnLayer(viewInfo, viewData);
    }

    private void OpenOnLayer<T>(ViewInfo viewInfo, T viewData)
    {
        // Checked again when a waiting request runs, as an onViewClosed subscriber may have filled
        // the layer first; the request then waits once more.
        if (layerCollection[viewInfo.LayerID].ActiveView is not { } occupant)
        {
            FinalizeAddView(viewInfo, viewData);
            return;
        }

        // The entry is stored before RemoveView is called, because a transition that ends at once
        // reaches OpenWaitingView inside that call and would find nothing to open.
        var opening = new PendingOpening(viewInfo.ViewID, () => OpenOnLayer(viewInfo, viewData));
        if (!waitingByLayer.TryAdd(viewInfo.LayerID, opening))
            Warn(
                "Another View is already waiting for the layer of viewID {0}. No View will be shown.",
                viewInfo.ViewID
            );
        else if (!viewsToRemoveList.Contains(occupant.ViewID))
            RemoveView(occupant.ViewID);
    }

    private void OpenWaitingView(int layerID)
    {
        // Taken out before it runs, since Open may need to queue under the same layer again.
        if (waitingByLayer.Remove(layerID, out var opening))
            opening.Open();
    }

    private bool ViewCanBeAdded(int viewID)
    {
        if (Environment.CurrentManagedThreadId != mainThread)
            Warn("The View with viewID {0} can't be added from an other thread. No View will be shown.", viewID);
        else if (!registeredViews.TryGetValue(viewID, out var viewInfo))
            Warn("No View with viewID {0} has been registered. No View will be shown.", viewID);
        else if (waitingByLayer.GetValueOrDefault(viewInfo.LayerID)?.ViewID == viewID)
            Warn(
                "View with viewID {0} is already in the process of being added. You cannot re-add an existing view.",
                viewID
            );
        else if (IsViewActive(viewID))
            Warn("View with viewID {0} is already active.", viewID);
        else
            return true;
        return false;
    }

    private void FinalizeAddView<T>(ViewInfo viewInfo, T viewData)
    {
        var viewID = viewInfo.ViewID;
        if (GetOrCreateView(viewInfo) is not { } view)
        {
            ReportMissingView(viewID);
            return;
        }

        // The view is on its layer and in activeViews before SetViewData and Initialize run, so
        // code called from them already finds it open. The data comes first so that Initialize can
        // use it.
        var layer = viewInfo.IsDialog ? null : layerCollection[viewInfo.LayerID];
        layer?.SetActiveView(view);
        view.SetParentTransform(layer?.LayerTransform ?? dialogContainer);
        activeViews[viewID] = view;

        (view as IViewDataReceiver<T>)?.SetViewData(new ViewData<T>(viewData));
        view.Initialize(() =>
        {
            view.TransitionIn();
            onTransitionInCallback.SafeInvoke(viewID);
            greyoutLayer.UpdateGreyoutPosition(view, viewsToRemoveList);
        });
        onViewOpened?.Invoke(viewID);
    }

    private IView? GetOrCreateView(ViewInfo viewInfo)
    {
        if (persistentViews.TryGetValue(viewInfo.ViewID, out var kept))
        {
            (kept as Component)?.Object.SetActive(true);
            return kept;
        }

        // A null result is not stored, so the next AddView asks the loader again.
        var view = viewLoaderFactory.GetViewLoader(viewInfo).CreateView(viewInfo);
        if (view != null && viewInfo.Persistent)
            persistentViews[viewInfo.ViewID] = view;
        return view;
    }

    /// <summary>
    /// Open captures the data together with its type, so one dictionary can hold requests with
    /// different T.
    /// </summary>
    private sealed record PendingOpening(int ViewID, Action Open);
}
