namespace Korvane.Game.Builder;

/// <summary>Recolours one stadium. Its three colours are the tint of its renderers, so no shared material changes.</summary>
public sealed class StadiumCustomizationMaterialLinker : Component
{
    private List<Renderer> renderers = [];

    public void FetchMaterials() => renderers = GetAllInChildren<Renderer>(includeInactive: true);

    public void ApplyColor(Color color1, Color color2, Color color3)
    {
        if (renderers.Count == 0)
            FetchMaterials();
        foreach (var renderer in renderers)
            renderer.Tint = new(color1, color2, color3);
    }
}
