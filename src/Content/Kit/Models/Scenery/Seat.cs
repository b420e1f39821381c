namespace Korvane.Content.Kit.Models;

/// <summary>A place in a stand: the floor under the seat, and the way that a spectator faces there.</summary>
public readonly record struct Seat(Vector3 Position, Vector3 Facing, int Row);
