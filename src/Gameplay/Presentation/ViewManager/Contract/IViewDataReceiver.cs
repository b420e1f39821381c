namespace Pewtrel.ViewManager.Code;

/// <summary>A view that takes data. It is told only when the caller's static type is exactly <typeparamref name="T"/>.</summary>
public interface IViewDataReceiver<T>
{
    void SetViewData(ViewData<T> viewData);
}
