namespace Korvane.Game.UI;

/// <summary>A question of ours that comes before the platform's own: accept it, put it off or close it.</summary>
public abstract class PromptView<TData> : BaseView, IViewDataReceiver<TData>
    where TData : class
{
    public required Button acceptButton;
    public required Button laterButton;
    public required Button closeButton;

    protected TData? Data { get; private set; }

    public void SetViewData(ViewData<TData> viewData) => Data = viewData;

    public override void Initialize(ViewActionComplete? onInitializationComplete)
    {
        acceptButton.Clicked += Accept;
        laterButton.Clicked += Later;
        closeButton.Clicked += Later;
        base.Initialize(onInitializationComplete);
    }

    protected abstract void OnAccept();

    protected abstract void OnLater();

    private void Accept()
    {
        StopListening();
        OnAccept();
    }

    private void Later()
    {
        StopListening();
        OnLater();
    }

    /// <summary>The view stays on screen for a while after an answer, and must not take a second one.</summary>
    private void StopListening()
    {
        acceptButton.Clicked -= Accept;
        laterButton.Clicked -= Later;
        closeButton.Clicked -= Later;
    }
}
