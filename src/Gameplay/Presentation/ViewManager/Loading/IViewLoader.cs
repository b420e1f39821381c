namespace Pewtrel.ViewManager.Code.ViewLoaders;

/// <summary>Makes and destroys the instances of views.</summary>
public interface IViewLoader
{
    IView? CreateView(ViewInfo viewInfo);
    bool DestroyView(IView view);
}
