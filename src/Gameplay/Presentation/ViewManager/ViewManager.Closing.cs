namespace Pewtrel.ViewManager.Code;

public sealed partial class ViewManager
{
    /// <summary>The views whose transition out has begun and whose removal is not finished.</summary>
    private readonly HashSet<int> viewsToRemoveList = [];

    /// <summary>Closes a view. The callback is dropped when the view is not open, or is leaving already.</summary>
    /// <param name="viewID">The view to close.</param>
    /// <param name="completeCallback">Runs once the view is gone.</param>
    /// <param name="forceRemove">Destroys the view even if it is persistent.</param>
    public void RemoveView(int viewID, Action? completeCallback = null, bool forceRemove = false)
    {
        if (!activeViews.TryGetValue(viewID, out var view) && persistentViews.TryGetValue(viewID, out view))
            completeCallback += () => onTransitionOutCallback.SafeInvoke(viewID);
        else if (!ViewCanBeRemoved(viewID))
            return;

        viewsToRemoveList.Add(viewID);
        view!.TransitionOut(() => FinalizeRemoval(view, completeCallback, forceRemove));
    }

    /// <summary>Closes the view of every layer and drops the openings that wait. Dialogs stay.</summary>
    public void RemoveAllViews(bool forceRemove = false)
    {
        waitingByLayer.Clear();
        RemoveAllViews([], forceRemove);
        if (forceRemove)
            DestroyAllPersistentViews();
        greyoutLayer.DisableGreyout();
    }

    public void RemoveAllViews(int[] exemptLayers, bool forceRemove = false)
    {
        foreach (var layer in layerCollection)
        {
            if (layer.ActiveView is { } view && !exemptLayers.Contains(layer.LayerID))
                RemoveView(view.ViewID, null, forceRemove);
        }
    }

    public void RemoveAllDialogs(bool forceRemove = false)
    {
        foreach (var dialog in activeViews.Values.Where(view => view.IsDialog).Reverse().ToList())
            RemoveView(dialog.ViewID, null, forceRemove);
    }

    private bool ViewCanBeRemoved(int viewID)
    {
        if (!registeredViews.ContainsKey(viewID))
            Warn("No View with viewID {0} has been registered. No View will be removed.", viewID);
        else if (!activeViews.ContainsKey(viewID))
            Warn("View with viewID {0} is not active and does not need to be removed.", viewID);
        else if (viewsToRemoveList.Contains(viewID))
            Warn("View with viewID {0} is already in the process of being removed", viewID);
        else
            return true;
        return false;
    }

    private void FinalizeRemoval(IView view, Action? completeCallback, bool forceRemove)
    {
        var viewID = view.ViewID;
        // The transition of an instance that was replaced meanwhile must not take its successor with it.
        if (!viewsToRemoveList.Contains(viewID) || activeViews.GetValueOrDefault(viewID, view) != view)
            return;

        var freesLayer = !view.IsDialog && layerCollection[view.LayerID].ActiveView == view;
        if (freesLayer)
            layerCollection[view.LayerID].ClearActiveView();

        if (forceRemove)
            persistentViews.Remove(viewID);
        var isKept = persistentViews.ContainsKey(viewID);
        if (isKept)
            (view as Component)?.Object.SetActive(false);

        greyoutLayer.UpdateGreyoutPosition(view, viewsToRemoveList);
        view.DestroyView();
        activeViews.Remove(viewID);
        // A subscriber may open the view again, and the new instance must not count as leaving.
        viewsToRemoveList.Remove(viewID);
        onViewClosed?.Invoke(viewID);

        if (!isKept)
            DestroyInstance(view);
        completeCallback.SafeInvoke();
        if (freesLayer)
            OpenWaitingView(view.LayerID);
    }

    private void DestroyAllPersistentViews()
    {
        foreach (var (viewID, view) in persistentViews)
        {
            // One that is still leaving is destroyed when its transition ends.
            if (!activeViews.ContainsKey(viewID))
                DestroyInstance(view);
        }
        persistentViews.Clear();
    }

    private void DestroyInstance(IView view) =>
        viewLoaderFactory.GetViewLoader(registeredViews[view.ViewID]).DestroyView(view);
}
