namespace Pewtrel.ViewManager.Code;

/// <summary>The data that a view is opened or updated with.</summary>
public readonly struct ViewData<T>(T viewData) : IViewData<T>
{
    public T TypedData { get; } = viewData;

    public static implicit operator ViewData<T>(T data) => new(data);

    public static implicit operator T(ViewData<T> data) => data.TypedData;
}
