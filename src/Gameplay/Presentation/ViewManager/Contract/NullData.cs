namespace Pewtrel.ViewManager.Code;

/// <summary>Stands for no data; no view receives it.</summary>
public sealed class NullData : IViewData<NullData>
{
    public NullData TypedData => this;
}
