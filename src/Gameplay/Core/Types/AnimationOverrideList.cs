namespace Korvane.Core.Utils;

/// <summary>An animator's clips, each with the clip to play in its place.</summary>
public sealed class AnimationOverrideList(Animator animator)
{
    private readonly Dictionary<string, Clip?> overrides = (animator.Controller?.Clips ?? [])
        .Select(clip => clip.Name)
        .Distinct()
        .ToDictionary(name => name, Clip? (_) => null);

    /// <summary>Takes effect at once. A name that the animator lacks reads as null and cannot be set.</summary>
    public Clip? this[string clipName]
    {
        get => overrides.GetValueOrDefault(clipName);
        set
        {
            if (overrides.ContainsKey(clipName))
                animator.Override(clipName, overrides[clipName] = value);
        }
    }
}
