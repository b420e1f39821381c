namespace Korvane.Playtest;

/// <summary>The renderer alone, on a view that comes close to the budget of triangles.</summary>
internal sealed class ModelGalleryBenchmark() : Benchmark("model-gallery")
{
    public override void Load(Player player)
    {
        ModelGallery.Build(spectatorRows: 20).Spawn();
        new SceneObject("Camera").With(new Camera()).At(8f, 4f, 20f).Facing(new(0f, 2f, -10f)).Spawn();
        player.Step();
    }
}
