namespace Korvane.Game.UI;

/// <summary>
/// A page that comes with the game and is read in it: a title and a text. A link's text names one of these, or is a
/// web address that the backend's data may give instead.
/// </summary>
public sealed record ShippedPage(string Name, string Title, string Text)
{
    public static readonly ShippedPage Terms = new("terms", LocID.Pages__Terms_Title, LocID.Pages__Terms_Text);
    public static readonly ShippedPage Privacy = new("privacy", LocID.Pages__Privacy_Title, LocID.Pages__Privacy_Text);
    public static readonly ShippedPage Help = new("help", LocID.Pages__Help_Title, LocID.Pages__Help_Text);

    /// <summary>What the game says of the pages on the web that it does not have.</summary>
    public static readonly ShippedPage Community = new(
        "community",
        LocID.Pages__Community_Title,
        LocID.Pages__Community_Text
    );

    /// <summary>Shown when a web address could not be opened; its text names the address.</summary>
    public static readonly ShippedPage Unopened = new("", LocID.Pages__Unopened_Title, LocID.Pages__Unopened_Text);

    public static IReadOnlyList<ShippedPage> All { get; } = [Terms, Privacy, Help, Community];

    public static ShippedPage? Find(string name) =>
        All.FirstOrDefault(page => string.Equals(page.Name, name, StringComparison.OrdinalIgnoreCase));
}
