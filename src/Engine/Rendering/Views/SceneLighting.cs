namespace Korvane.Engine.Rendering;

/// <summary>Lights the world while it is enabled. Of several, the latest enabled holds.</summary>
public sealed class SceneLighting(Lighting lighting) : Component
{
    public static Lighting Current => RenderWorld.Lights.Count > 0 ? RenderWorld.Lights[^1].Lighting : Lighting.Day;

    public Lighting Lighting { get; set; } = lighting;

    protected override void OnEnable() => RenderWorld.Lights.Add(this);

    protected override void OnDisable() => RenderWorld.Lights.Remove(this);
}
