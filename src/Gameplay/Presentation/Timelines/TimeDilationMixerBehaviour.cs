namespace Korvane.Core.Timelines;

/// <summary>Owns the game's time scale and its director's speed for as long as the timeline plays.</summary>
public sealed class TimeDilationMixerBehaviour : TrackMixer
{
    private const float MIN_SPEED = 0.0001f;

    private float originalTimelineTimeScale = 1;

    private IEnumerable<TimeDilationBehaviour> Behaviours =>
        Track.Clips.OfType<TimeDilationAsset>().Select(clip => clip.Behaviour);

    public void SetClipsTimescale(float timeScale, bool isGlobalTimeScale)
    {
        foreach (var clip in Behaviours)
            (isGlobalTimeScale ? ref clip.globalTimeScale : ref clip.timelineTimeScale) = timeScale;
    }

    public void ResetClipsTimescale()
    {
        SetClipsTimescale(1, isGlobalTimeScale: true);
        SetClipsTimescale(originalTimelineTimeScale, isGlobalTimeScale: false);
    }

    public override void OnCreate() => originalTimelineTimeScale = Director.Speed;

    public override void Evaluate(float time)
    {
        var (totalWeight, timelineScale, globalScale) = (0f, 0f, 0f);
        foreach (var clip in Track.Clips)
        {
            if (clip is not TimeDilationAsset { Behaviour: var behaviour })
                continue;

            var weight = clip.WeightAt(time);
            totalWeight += weight;
            timelineScale += weight * behaviour.timelineTimeScale;
            globalScale += weight * behaviour.globalTimeScale;
        }

        Director.Speed = Blend(originalTimelineTimeScale, timelineScale, totalWeight);

        // The game's pause holds time at exactly zero, which no clip asks for, and a playing director still evaluates.
        if (Frame.TimeScale != 0)
            Frame.TimeScale = Blend(1, globalScale, totalWeight);
    }

    // The director outlives this playing, so a speed left behind would slow its next timeline.
    public override void OnDestroy() => (Frame.TimeScale, Director.Speed) = (1, originalTimelineTimeScale);

    private static float Blend(float normal, float dilated, float weight) =>
        MathF.Max(float.Lerp(normal, dilated, Maths.Clamp01(weight)), MIN_SPEED);
}
