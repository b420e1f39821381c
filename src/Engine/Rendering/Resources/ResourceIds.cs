namespace Korvane.Engine.Rendering;

/// <summary>Numbers meshes, materials and renderers so that draws can be sorted and compared cheaply.</summary>
internal static class ResourceIds
{
    private static int last;

    public static int Next() => Interlocked.Increment(ref last);
}
