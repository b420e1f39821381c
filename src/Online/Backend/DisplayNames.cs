namespace Korvane.Online.Backend;

/// <summary>
/// The one rule for a player's name, which the game applies as it is typed and the backend as it is stored: a display
/// name is the name, of 4 to 12 characters once trimmed, followed by the three letters of the player's country.
/// </summary>
public static class DisplayNames
{
    public const int MinNameLength = 4;
    public const int MaxNameLength = 12;
    public const int CountryCodeLength = 3;

    /// <summary>Whether a player's name, before its country, has an allowed length.</summary>
    public static bool HasNameLength(string name) => name.Trim().Length is >= MinNameLength and <= MaxNameLength;

    /// <summary>Whether a display name holds a name of an allowed length before its country's three letters.</summary>
    public static bool IsWellFormed(string displayName) =>
        displayName.Length > CountryCodeLength && HasNameLength(displayName[..^CountryCodeLength]);
}
