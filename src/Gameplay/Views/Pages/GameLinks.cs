namespace Korvane.Game.UI;

/// <summary>
/// Opens the game's links. A link is a text: the name of a <see cref="ShippedPage"/>, read in the game, or a web
/// address, opened in the browser. An address that no browser opens is named in the reader instead, with a warning in
/// the log: a machine without a browser is no fault of the game.
/// </summary>
public static class GameLinks
{
    /// <param name="reader">Where a page is shown; without one, a page or an address that cannot open is only logged.</param>
    public static void Open(string linkId, PageReader? reader)
    {
        var target = Localization.GetText(linkId).Trim();
        if (ShippedPage.Find(target) is { } page)
        {
            if (reader is null)
                EngineLog.Warning($"The page \"{target}\" of {linkId} has nowhere to be shown.");
            reader?.Show(page);
            return;
        }
        if (!App.OpenWebAddress(target))
            reader?.Show(ShippedPage.Unopened, target);
    }
}
