namespace Korvane.Engine;

/// <summary>The desktop around the game's window.</summary>
public interface IShell
{
    string Clipboard { get; set; }
    bool CursorVisible { get; set; }

    /// <summary>Typed text arrives only while this is set.</summary>
    bool TextEntry { get; set; }

    /// <summary>The sizes that the display offers, smallest first.</summary>
    IReadOnlyList<(int Width, int Height)> Resolutions { get; }

    /// <summary>False when no browser took the address.</summary>
    bool OpenInBrowser(Uri address);
}
