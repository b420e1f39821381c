using Korvane.Content;

namespace Korvane.Testing;

/// <summary>
/// A test of the shipped tables alone: the game's content registered and its static data read, with no start-up, no
/// saves and no scene. A test that needs the game running derives from <see cref="GameTest"/>.
/// </summary>
public abstract class TablesTest : OnlineTest
{
    protected TablesTest()
    {
        GameContent.Register();
        new MainDatabase().Init();
    }

    /// <summary>Reads the texts in the device's language, for a test of what a table's figures say.</summary>
    protected static void LoadTexts() => Run(Localization.Initialize());
}
