/*
 * Adds a single title key to LocID, equal to its name.
 */
namespace Korvane.Core.Texts;

public static partial class LocID
{
    public const string Cheats__Title = "Cheats__Title";
}
