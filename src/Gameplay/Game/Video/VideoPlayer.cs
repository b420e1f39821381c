namespace Korvane.Game.Video;

/// <summary>Plays a <see cref="VideoClip"/> in a loop, as a child of its own object.</summary>
public sealed class VideoPlayer : Component
{
    private VideoClip? clip;
    private float time;

    /// <summary>Raised each time that the clip has played through.</summary>
    public event Action? EndReached;

    public bool IsPlaying { get; private set; }

    /// <summary>Shows the clip's first picture; answers on a later frame whether there is such a clip.</summary>
    public void Prepare(string address, Action<bool> onDone) =>
        AssetLoader.Load<Template>(
            this,
            address,
            template =>
            {
                if (!this.IsAlive)
                    return;
                clip = template?.Instantiate(Transform).Get<VideoClip>();
                clip?.Show(0);
                onDone(clip is not null);
            }
        );

    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    protected override void OnUpdate()
    {
        if (!IsPlaying || clip is null)
            return;

        time += Frame.UnscaledDeltaTime;
        if (time >= clip.Duration)
        {
            time = 0;
            EndReached.SafeInvoke();
        }
        clip.Show(time);
    }

    protected override void OnDestroy() => AssetLoader.Release(this);
}
