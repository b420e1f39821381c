/*
 * Keeps a spot's light in step with the state of the park. Setup waits for the parent anchor's
 * data, colours the light for its category and makes the first check; builder, unlock and ceremony
 * messages call Evaluate again. Evaluate works out the whole condition each time, so a repeated
 * message does no harm. Until Setup has stored the anchor, it switches the light off.
 */
using Korvane.Core.Ceremony;

namespace Korvane.Game.Builder;

/// <summary>Lights up a spot while a building of its category is waiting to be bought.</summary>
public sealed class NewBuildingNotification : Component, IMessageObserver
{
    public required SceneObject visual;
    public required Renderer lightShape;
    public required ParticleSystem[] rotationTargets;

    private ParkBuildingAnchor? anchor;

    /// <summary>While a level-up keeps the zone's new spots hidden for their reveal, there is no spot here to light.</summary>
    private bool heldBack;

    public void HandleMessage(Enum message, object[] data)
    {
        if (
            message is BuilderEvent.PreLockStadiumUnlockedSpots or BuilderEvent.NewStadiumUnlockedSpots
            && data is [ZoneEnum zone]
        )
        {
            // The parent is asked directly because anchor is null until Setup has stored it, and a
            // hold that arrives earlier must still be remembered.
            if (GetInParent<ParkBuildingAnchor>()?.Zone != zone)
                return;
            // PreLockStadiumUnlockedSpots starts the hold and NewStadiumUnlockedSpots ends it.
            heldBack = message is BuilderEvent.PreLockStadiumUnlockedSpots;
            Evaluate();
        }
        else if (
            message
            is BuilderEvent.InZone
                or BuilderEvent.BuildingPlacementChanged
                or CeremonyEvents.CeremonyCompleted
                or ContentUnlockEvent.ContentUnlocked
        )
            Evaluate();
    }

    protected override void OnCreate() =>
        MessageRelay.Register(this, typeof(BuilderEvent), typeof(ContentUnlockEvent), typeof(CeremonyEvents));

    protected override void OnFirstFrame() => StartRoutine(Setup(GetInParent<ParkBuildingAnchor>()!));

    protected override void OnDestroy() => MessageRelay.UnregisterFromAll(this);

    private IEnumerator Setup(ParkBuildingAnchor spot)
    {
        // The category below is read from Data, which is null until the anchor has been given its
        // buildable.
        yield return Wait.Until(() => spot.DataAssigned);
        anchor = spot;
        if (MainDatabase.Instance.BuilderDatabase.GetBuildableCategoryData(spot.Data.BuildableCategory) is { } look)
        {
            foreach (var particles in rotationTargets)
            {
                particles.StartColors = [look.bgColor];
                particles.StartRotation = Transform.EulerAngles.Y;
            }
            // A light material that cannot be loaded leaves the present one in place; the colour
            // is applied either way.
            if (Assets.TryLoad(look.volumetricLight, out Material? material))
                lightShape.Material = material;
            lightShape.Color = look.bgColor;
        }
        Evaluate();
    }

    // The close-up also reports its end while the services are being replaced.
    private void Evaluate() =>
        visual.SetActive(
            anchor is not null
                && !heldBack
                && Boot.ServicesInitializer.ServicesInitialized
                && ParkManager.Exists()
                && !ViewManager.Instance.IsViewActive(View.ZoomAreaView)
                && ParkManager.IsShown(anchor)
                && ParkManager.Instance.HasUnboughtBuildingForCategory(anchor.Data.BuildableCategory)
        );
}
