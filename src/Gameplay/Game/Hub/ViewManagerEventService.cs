/*
 * Relays the view manager's two callbacks to MessageRelay with the view's id, from Initialize
 * until Dispose.
 */
namespace Korvane.Game;

/// <summary>Turns the opening and closing of views into messages.</summary>
public sealed class ViewManagerEventService : IService
{
    /// <summary>
    /// Held so that Dispose unsubscribes from the same manager that Initialize subscribed to.
    /// </summary>
    private readonly ViewManager views = ViewManager.Instance;

    public IEnumerator Initialize(object[] dependencies)
    {
        views.onViewOpened += OnViewOpened;
        views.onViewClosed += OnViewClosed;
        yield return null;
    }

    /// <summary>
    /// Without this, the manager would keep calling the old instance.
    /// </summary>
    public void Dispose()
    {
        views.onViewOpened -= OnViewOpened;
        views.onViewClosed -= OnViewClosed;
    }

    private void OnViewOpened(int viewId) => MessageRelay.Dispatch(ViewEvent.ViewOpened, viewId);

    private void OnViewClosed(int viewId) => MessageRelay.Dispatch(ViewEvent.ViewClosed, viewId);
}
