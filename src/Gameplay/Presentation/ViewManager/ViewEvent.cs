namespace Pewtrel.ViewManager.Code;

/// <summary>Announces that a view opened or closed. Payload: the view id.</summary>
public enum ViewEvent
{
    ViewOpened,
    ViewClosed,
}
