namespace Korvane.Game.Minigames.Archery;

/// <summary>The scene layers of the range, by the names that its components look them up by.</summary>
public static class ArcheryLayers
{
    /// <summary>Flying and stuck arrows.</summary>
    public const int Arrow = 9;

    /// <summary>What a ray through the crosshair must meet: a plane behind the target that fills the crosshair's disc.</summary>
    public const int AimPlane = 10;

    public static int NameToLayer(string name) =>
        name switch
        {
            "Arrow" => Arrow,
            "AimPlane" => AimPlane,
            _ => -1,
        };
}
