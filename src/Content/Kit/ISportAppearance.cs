using Korvane.Content.Kit.Athletes;
using Korvane.Game.AthleteModule;

namespace Korvane.Content.Kit;

/// <summary>
/// How a sport shows outside its own scenes: its colour and pictures, what its athletes wear and its stadium in the
/// park. The kits read it from the sport's declaration as they register, so the sports declare themselves first.
/// </summary>
internal interface ISportAppearance
{
    SportLook Look { get; }

    /// <summary>The shape of what the sport's athletes of that body wear.</summary>
    Cut Outfit(BodyType bodyType);

    /// <summary>Draws the sport's stadium at a level, from 0 to the last.</summary>
    void DrawStadium(MeshBuilder model, int level);
}

/// <summary>The sports' appearances as they have declared them.</summary>
public static class SportAppearance
{
    /// <summary>Whether the sport has declared itself with its look, outfit and stadium.</summary>
    public static bool IsDeclared(SportType sport) => Of(sport) is not null;

    internal static ISportAppearance? Of(SportType sport) => SportRegistry.Of(sport) as ISportAppearance;
}
