/*
 * Reads the achievements table once and registers a medallion for each address in its two icon
 * columns, drawn when the address's delegate runs.
 */
using Newtonsoft.Json.Linq;

namespace Korvane.Content.AppServices;

/// <summary>Draws the icons that the achievements table names; an address ends in the name of a colour icon.</summary>
internal static class AchievementIcons
{
    public static void Register(string tablePath)
    {
        var table = JArray.Parse(ContentFiles.ReadText(tablePath));
        // Medallion draws its icon in opaque white, so the locked look fades the icon in a layer
        // of its own first.
        RegisterColumn("iconCompleted", icon => Medallion(Theme.Gold, Color.Hex("#FFF6D9"), icon));
        RegisterColumn(
            "iconLocked",
            icon => Medallion(Theme.Track, Theme.Well, Sprites.Layered((icon, Color.White.WithAlpha(0.5f), 1)))
        );

        void RegisterColumn(string column, Func<Sprite, Sprite> frame)
        {
            // Rows may share an icon, so Distinct registers an address once per column. An address
            // such as "Some/Folder/bell" draws the colour icon "bell".
            foreach (var address in table.Select(row => (string)row[column]!).Distinct())
                Assets.Register(address, () => frame(Icons.Colored(Path.GetFileName(address))));
        }
    }

    private static Sprite Medallion(Color rim, Color face, Sprite icon) =>
        Sprites.Layered((Shapes.Circle, rim, 1), (Shapes.Circle, face, 0.87f), (icon, Color.White, 0.62f));
}
