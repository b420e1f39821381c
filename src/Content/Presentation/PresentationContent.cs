namespace Korvane.Content.Presentation;

/// <summary>Registers the screens and effects that the whole game shares.</summary>
public static class PresentationContent
{
    public static void Register()
    {
        ViewTemplates.Register(View.InputBlockerView, InputBlockerTemplate.Build);
    }
}
