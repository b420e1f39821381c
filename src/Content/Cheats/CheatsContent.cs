/*
 * Registers the cheat menu's builder for its view, passing the method itself so that no page is
 * built yet.
 */
using Korvane.Content.Presentation;
using Korvane.Core.CheatsManager.CheatView;

namespace Korvane.Content.Cheats;

/// <summary>The developer's cheat menu.</summary>
public static class CheatsContent
{
    public static void Register()
    {
        ViewTemplates.Register(View.CheatsView, CheatMenuTemplate.Build);
    }
}
