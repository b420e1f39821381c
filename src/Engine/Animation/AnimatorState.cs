/*
 * Describes one state and hashes its names once at construction, so that lookups compare integers
 * only.
 */
namespace Korvane.Engine.Animation;

/// <summary>One state of a controller's layer; without a motion it leaves its objects alone.</summary>
internal sealed class AnimatorState(string layer, string path, Motion? motion, float speed, AnimatorId? speedParameter)
{
    /// <summary>
    /// Without a dot LastIndexOf gives -1, so the slice starts at 0 and keeps the whole path.
    /// </summary>
    public string Name { get; } = path[(path.LastIndexOf('.') + 1)..];
    public int NameHash { get; } = Animator.Hash(path[(path.LastIndexOf('.') + 1)..]);
    public int PathHash { get; } = Animator.Hash(path);
    public int FullPathHash { get; } = Animator.Hash($"{layer}.{path}");
    public Motion? Motion => motion;
    public float Speed => speed;
    public AnimatorId? SpeedParameter => speedParameter;

    /// <summary>
    /// States in different groups can share a short name; AnimatorLayer.Find then returns the first
    /// added.
    /// </summary>
    public bool Is(AnimatorId id) => id.Hash == NameHash || id.Hash == PathHash || id.Hash == FullPathHash;
}
