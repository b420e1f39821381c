namespace Korvane.Game.Minigames;

/// <summary>A lane's two wall points, at swimming depth: the wall it starts from and the far one.</summary>
public readonly record struct PoolBounds(Transform poolStart, Transform poolEnd);
