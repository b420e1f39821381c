namespace Korvane.Engine.Rendering;

/// <summary>The bones that skinned meshes follow, and the pose in which those meshes were modelled.</summary>
public sealed class Skeleton
{
    public const int MaxBones = 48;

    private readonly Transform[] bones;
    private readonly Matrix4x4[] meshToBone;

    /// <summary>Binds the bones as they stand now to meshes modelled in the space of <paramref name="root"/>.</summary>
    public Skeleton(Transform root, IEnumerable<Transform> bones)
    {
        this.bones = [.. bones];
        ArgumentOutOfRangeException.ThrowIfZero(this.bones.Length, nameof(bones));
        ArgumentOutOfRangeException.ThrowIfGreaterThan(this.bones.Length, MaxBones, nameof(bones));
        meshToBone = [.. this.bones.Select(bone => root.LocalToWorld * bone.WorldToLocal)];
    }

    /// <summary>In the order that <see cref="Vertex.Bone"/> numbers them.</summary>
    public IReadOnlyList<Transform> Bones => bones;

    /// <summary>Takes a vertex that follows one bone from the mesh to the world.</summary>
    public Matrix4x4 MeshToWorld(int bone) => meshToBone[bone] * bones[bone].LocalToWorld;
}
