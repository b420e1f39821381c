namespace Korvane.Game.Minigames;

/// <summary>One spectator. It has no update of its own: the <see cref="CrowdManager"/> moves it.</summary>
public sealed class CrowdManController : Component
{
    public const float ANIMATION_START_DELAY_MAX = 2;

    private const int Waves = 6;

    /// <summary>Shared, so that a reaction runs through the stands in a few waves.</summary>
    private static float[]? randomDelays;

    public required IReadOnlyDictionary<CrowdAnimations, VertexAnimation> crowdAnimations;
    public required VertexAnimationPlayer animationPlayer;

    /// <summary>The looks to pick from. They are tints of one material, which keeps a crowd to a draw call a figure.</summary>
    public IReadOnlyList<Tint> materials = [];
    public float characterPositionRange;
    public int characterRotationRange = 20;
    public float characterSizeRange = 0.2f;

    private CrowdSequence? nextSequence;
    private float nextSequenceTime;

    static CrowdManController() =>
        GameLoop.Resetting += () =>
        {
            randomDelays = null;
            Waiting = 0;
        };

    /// <summary>How many spectators have a sequence that has not started yet. While none has, the manager moves their figures on by themselves.</summary>
    internal static int Waiting { get; private set; }

    /// <summary>Starts after a short delay, in place of any sequence that has not started yet.</summary>
    public void PlaySequence(CrowdSequence sequence)
    {
        randomDelays ??= [.. Enumerable.Range(0, Waves).Select(_ => Rng.Range(0, ANIMATION_START_DELAY_MAX))];
        Waiting += nextSequence is null ? 1 : 0;
        (nextSequence, nextSequenceTime) = (sequence, Frame.Time + randomDelays[Rng.Range(0, Waves)]);
    }

    public void UpdatedTick()
    {
        if (nextSequence is { } sequence && Frame.Time >= nextSequenceTime)
        {
            nextSequence = null;
            Waiting--;
            animationPlayer.ClearQueue();
            var animations = sequence.GetCrowdAnimations();
            for (var i = 0; i < animations.Count; i++)
                animationPlayer.Queue(crowdAnimations[animations[i]]);
        }
        animationPlayer.AdvanceTo(Frame.Time);
    }

    protected override void OnDestroy()
    {
        if (nextSequence is not null)
            Waiting--;
        nextSequence = null;
    }

    /// <summary>Takes the layout's own random numbers, so that the size of a crowd never alters a game.</summary>
    public void RandomizeCharacter(Random random)
    {
        ChangeMaterialOnModel(random);
        OffsetCharacterPosition(random);
        OffsetCharacterRotation(random);
        OffsetCharacterScale(random);
    }

    private void ChangeMaterialOnModel(Random random)
    {
        if (materials.Count > 0)
            animationPlayer.Tint = materials[random.Next(materials.Count)];
    }

    private void OffsetCharacterPosition(Random random) =>
        Transform.Position += new Vector3(random.NextSingle(), 0, random.NextSingle()) * characterPositionRange;

    private void OffsetCharacterRotation(Random random) =>
        Transform.Rotation *= Quaternion.Euler(0, random.Next(-characterRotationRange, characterRotationRange), 0);

    private void OffsetCharacterScale(Random random) =>
        Transform.LocalScale += new Vector3((random.NextSingle() * 2 - 1) * characterSizeRange);
}
