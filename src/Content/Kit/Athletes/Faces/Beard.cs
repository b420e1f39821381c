namespace Korvane.Content.Kit.Athletes;

/// <summary>Stubble, which goes with any hair colour.</summary>
internal enum Beard
{
    None,
    Goatee,
    Full,
}
