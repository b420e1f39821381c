/*
 * Runs the scene's crowd through one static instance, which OnCreate sets and which a destroy or a
 * reset of the game loop clears. PlayCrowdAction gives the active spectators their sequences,
 * swaps the sound and switches the flashes. The movement itself happens in OnLateUpdate, which
 * walks the crowd in slices, one a frame, from currentController on. SetCrowdControllers has to
 * supply the spectators first; until then nothing moves.
 */
using Korvane.VFX.CameraFlashes;

namespace Korvane.Game.Minigames;

/// <summary>Plays the reactions of the scene's crowd, and moves a bounded share of its spectators each frame.</summary>
public sealed class CrowdManager : Component
{
    /// <summary>
    /// With 1000 spectators the slices are 0 to 399, 400 to 799 and 800 to 999, so each figure
    /// moves every third frame.
    /// </summary>
    public const int CONTROLLER_UPDATES_PER_FRAME = 400;

    private static CrowdManager? instance;

    public FlashGroupManager[]? flashManager;
    public VertexAnimation[] sharedVertexAnimations = [];

    private CrowdManController[]? crowdControllers;
    /// <summary>
    /// Holds the animation player of the controller at the same index, so the two arrays have to be
    /// replaced together.
    /// </summary>
    private VertexAnimationPlayer[] figures = [];
    private AudioID currentCrowdSound = AudioID.None;
    private int currentController;

    static CrowdManager() => GameLoop.Resetting += ClearManager;

    public static CrowdManager Instance => instance ?? throw new NullReferenceException("Instance not initialized");

    public IReadOnlyList<CrowdManController> CrowdControllers => crowdControllers ?? [];

    public static void PlayCrowdAction(CrowdActionData data)
    {
        Instance.Animate(data.CrowdSequences);
        if (data.PlayAudio)
        {
            // Has to come before currentCrowdSound is overwritten, or the ID needed to stop the
            // old sound would be lost.
            StopCrowdSounds();
            AudioManager.Instance.Play(data.CrowdAudio);
            Instance.currentCrowdSound = data.CrowdAudio;
        }
        foreach (var group in Instance.flashManager ?? [])
        {
            if (data.EnableFlashes)
                group.EnableFlashes();
            else
                group.DisableFlashes();
        }
    }

    /// <summary>Plays a reaction as soon as it has a sequence.</summary>
    public static IEnumerator PlayCrowdActionAsync(CrowdActionData data)
    {
        // Looks again each frame, because Animate does nothing but warn when the list is empty.
        while (data.CrowdSequences.Count == 0)
            yield return null;
        PlayCrowdAction(data);
    }

    public static void StopCrowdSounds()
    {
        if (Instance.currentCrowdSound == AudioID.None)
            return;
        AudioManager.Instance.Stop(Instance.currentCrowdSound);
        Instance.currentCrowdSound = AudioID.None;
    }

    public static void ClearManager() => instance = null;

    /// <summary>
    /// Takes a copy and restarts the walk at 0, since the old index could lie past the end of a
    /// smaller crowd.
    /// </summary>
    public void SetCrowdControllers(IEnumerable<CrowdManController> controllers)
    {
        (crowdControllers, currentController) = ([.. controllers], 0);
        figures = [.. crowdControllers.Select(controller => controller.animationPlayer)];
    }

    public void OverrideCrowdAnimationSpeed(float animationSpeed)
    {
        foreach (var animation in sharedVertexAnimations)
            animation.Speed = animationSpeed;
    }

    protected override void OnCreate()
    {
        instance = this;
        if (crowdControllers is null)
            this.LogWarning("CrowdControllers is null");
        if (flashManager is null)
            this.LogWarning(
                "There is no flash manager linked to this crowd manager, please link it in the crowd scene"
            );
        OverrideCrowdAnimationSpeed(1);
    }

    protected override void OnLateUpdate()
    {
        if (crowdControllers is null)
            return;
        var end = Math.Min(currentController + CONTROLLER_UPDATES_PER_FRAME, crowdControllers.Length);
        // With no sequence waiting to start, a spectator's tick only moves its figure on: that, without the spectator.
        if (CrowdManController.Waiting == 0)
        {
            var time = Frame.Time;
            for (var i = currentController; i < end; i++)
                figures[i].AdvanceTo(time);
        }
        else
        {
            for (var i = currentController; i < end; i++)
                crowdControllers[i].UpdatedTick();
        }
        currentController = end < crowdControllers.Length ? end : 0;
    }

    protected override void OnDestroy()
    {
        // A newer manager may already have taken the slot, so only its current holder empties it.
        if (instance == this)
            instance = null;
    }

    private void Animate(IReadOnlyList<CrowdSequence> sequences)
    {
        if (sequences.Count == 0)
        {
            EngineLog.Warning("Empty crowd animation sequence");
            return;
        }
        foreach (var spectator in CrowdControllers)
        {
            // Each active spectator draws for itself, so neighbours can react differently; an
            // inactive one gets no sequence.
            if (spectator.IsActiveAndEnabled)
                spectator.PlaySequence(sequences[Rng.Range(0, sequences.Count)]);
        }
    }
}
