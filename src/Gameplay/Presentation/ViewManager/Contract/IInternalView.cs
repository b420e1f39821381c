namespace Pewtrel.ViewManager.Code;

/// <summary>How a loader tells a new view where it came from.</summary>
public interface IInternalView
{
    Template? Template { get; }

    void SetViewInfo(ViewInfo viewInfo, Template template);
}
