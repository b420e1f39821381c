namespace Pewtrel.ViewManager.Code;

/// <summary>Carries typed data to a view.</summary>
public interface IViewData<out T>
{
    T TypedData { get; }
}
