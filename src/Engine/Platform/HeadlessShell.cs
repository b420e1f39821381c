namespace Korvane.Engine;

/// <summary>A desktop for runs without one: it only remembers what it was asked.</summary>
public sealed class HeadlessShell : IShell
{
    public string Clipboard { get; set; } = "";
    public bool CursorVisible { get; set; } = true;
    public bool TextEntry { get; set; }
    public IReadOnlyList<(int Width, int Height)> Resolutions => [(Display.Width, Display.Height)];
    public List<Uri> Opened { get; } = [];

    /// <summary>Whether the desktop has a browser; an address asked for is remembered either way.</summary>
    public bool HasBrowser { get; set; } = true;

    public bool OpenInBrowser(Uri address)
    {
        Opened.Add(address);
        return HasBrowser;
    }
}
