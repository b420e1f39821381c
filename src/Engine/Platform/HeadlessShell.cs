namespace Korvane.Engine;

/// <summary>A desktop for runs without one: it only remembers what it was asked.</summary>
public sealed class HeadlessShell : IShell
{
    public string Clipboard { get; set; } = "";
    public bool CursorVisible { get; set; } = true;
    public bool TextEntry { get; set; }
    public IReadOnlyList<(int Width, int Height)> Resolutions => [(Display.Width, Display.Height)];
    public List<Uri> Opened { get; } = [];

    public void OpenInBrowser(Uri address) => Opened.Add(address);
}
