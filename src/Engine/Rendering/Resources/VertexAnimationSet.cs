namespace Korvane.Engine.Rendering;

/// <summary>
/// Clips baked ahead of time for figures that come in hundreds. The graphics device moves each vertex rigidly with its
/// <see cref="Vertex.Bone"/>, so one set serves every mesh that numbers its bones alike.
/// </summary>
public sealed class VertexAnimationSet(int boneCount)
{
    private const float FramesPerSecond = 60f;

    private readonly Dictionary<string, VertexAnimation> clips = [];

    /// <summary>Fills in how each bone has moved from the mesh as modelled; all start as the identity.</summary>
    public delegate void Poser(float progress, Span<Matrix4x4> bones);

    public int BoneCount { get; } = boneCount;

    internal List<AffineRows> Poses { get; } = [];

    /// <summary>A bone's movement when it turns by Euler degrees about a joint.</summary>
    public static Matrix4x4 Turn(Vector3 joint, float x, float y = 0f, float z = 0f) =>
        Matrix4x4.CreateTranslation(-joint)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(x, y, z))
        * Matrix4x4.CreateTranslation(joint);

    /// <summary>Bakes a clip by sampling <paramref name="pose"/> from progress 0 to 1.</summary>
    public VertexAnimation Add(string name, float duration, bool loop, Poser pose)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(duration);
        var frames = Math.Max(2, (int)(duration * FramesPerSecond));
        var clip = new VertexAnimation(this, duration, loop, Poses.Count / BoneCount, frames);
        clips.Add(name, clip);
        Span<Matrix4x4> bones = stackalloc Matrix4x4[BoneCount];
        for (var frame = 0; frame < frames; frame++)
        {
            bones.Fill(Matrix4x4.Identity);
            pose((float)frame / (loop ? frames : frames - 1), bones);
            foreach (var bone in bones)
                Poses.Add(new AffineRows(bone));
        }
        return clip;
    }
}
