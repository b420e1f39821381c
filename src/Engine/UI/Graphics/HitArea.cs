namespace Korvane.Engine.UI;

/// <summary>An invisible rectangle that pointers hit.</summary>
public sealed class HitArea : Graphic
{
    protected override void BuildMesh(UIMesh mesh) { }
}
