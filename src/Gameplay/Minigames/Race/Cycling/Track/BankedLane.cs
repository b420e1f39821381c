namespace Korvane.Game.Minigames.Cycling;

/// <summary>Beside a lane's spline: how far a rider leans over at each share of the lap, in degrees towards the infield.</summary>
public sealed class BankedLane : Component
{
    public Curve lean = Curve.Linear((0, 0), (1, 0));
}
