namespace Pewtrel.ViewManager.Code;

/// <summary>Called once by a view, now or on a later frame, when a step of its lifecycle is done.</summary>
public delegate void ViewActionComplete();
