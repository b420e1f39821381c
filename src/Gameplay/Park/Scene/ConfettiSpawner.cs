/*
 * Answers NewStadiumUnlocked on the building whose zone the message names by instantiating
 * confetti at the corners of its click box, and clears the pieces up after a short delay.
 */
namespace Korvane.Game.Builder;

/// <summary>Throws confetti from the corners of a stadium when it is revealed.</summary>
public sealed class ConfettiSpawner : Component, IMessageObserver
{
    private const float DESTROY_DELAY = 2;

    public required Template confettiTemplate;

    private readonly List<SceneObject> spawnedConfetti = [];

    public void HandleMessage(Enum message, object[] data)
    {
        if (message is not BuilderEvent.NewStadiumUnlocked)
            return;
        var controller = Require<BuildingController>();
        if (controller.Data.Zone != (ZoneEnum)data[0])
            return;

        // Corners holds world positions filled in by BuildingController.SetCollider; until that
        // has run it is empty and nothing is thrown.
        foreach (var corner in controller.Corners)
            spawnedConfetti.Add(confettiTemplate.Instantiate(corner, Quaternion.Identity, Transform));
        this.Delay(Wait.Seconds(DESTROY_DELAY), Clear);
    }

    protected override void OnCreate() => MessageRelay.Register(this, typeof(BuilderEvent));

    protected override void OnDestroy() => MessageRelay.UnregisterFromAll(this);

    private void Clear()
    {
        spawnedConfetti.ForEach(confetti => confetti.Destroy());
        spawnedConfetti.Clear();
    }
}
