namespace Korvane.UIFrontEnd.Code;

/// <summary>Creates the view manager and its canvas when the game boots, and keeps its own object for good.</summary>
public sealed class ViewManagerInitialization : Component
{
    // Every dialog brings a backdrop of its own, so the manager's is not wanted.
    private const float ALMOST_INVISIBLE = 0.01f;

    public required ViewRegistrar registrar;
    public required Template<Canvas> viewCanvasTemplate;

    public void Initialize()
    {
        Object.KeepAcrossScenes();
        ViewManager.Instantiate(viewCanvasTemplate.Instantiate(), registrar);
        ViewManager.Instance.SetGreyoutAlpha(ALMOST_INVISIBLE);
        // Closing what is closed and opening what is open are routine here, so only a verbose game hears of them.
        ViewManager.Instance.SetDebugMethods(Report, Report, Report);
    }

    private static void Report(string message) => ViewManager.Instance.LogWarning(message);
}
