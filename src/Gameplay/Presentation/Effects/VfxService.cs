/*
 * Launches a trail in steps: a public method finds the HUD view that holds the destination,
 * CreateTrailVfx puts the effect under that view and starts it, and on arrival the effect calls
 * back and hands itself to RemoveVfx. Templates come from VfxDatabase, whose Init must have run
 * before. The service keeps no record of running effects.
 */
namespace Korvane.Game.UI.VFX;

/// <summary>Makes the effects that fly from a stadium of the park to the HUD.</summary>
public sealed class VfxService : IService
{
    public const float TRAIL_DURATION = 1;

    public static void RemoveVfx(BaseVfx vfx) => vfx.Object.Destroy();

    public IEnumerator Initialize(object[] dependencies)
    {
        yield break;
    }

    public void Dispose() { }

    public void CreateGloryTrailVfx(SportType type, Action? callback)
    {
        // Without this view no trail is made and the callback does not run.
        if (ViewManager.Instance.GetView<HUDView>(View.HUDView) is { } hud)
            CreateTrailVfx(
                VfxType.GloryTrail,
                StadiumPosition(type),
                hud.FameRibbon.GloryIconPosition,
                hud.Transform,
                callback
            );
    }

    public void CreateEnergyTrailVfx(SportType type, Action? callback)
    {
        if (ViewManager.Instance.GetView<CurrencyHudView>(View.CurrencyHudView) is { } hud)
            CreateTrailVfx(
                VfxType.EnergyTrail,
                StadiumPosition(type),
                hud.EnergyBar.EnergyIconPosition,
                hud.Transform,
                callback
            );
    }

    /// <summary>
    /// X and Y of the sport's position are taken as screen coordinates and converted, so that both
    /// ends of the trail share the interface's world.
    /// </summary>
    private static Vector3 StadiumPosition(SportType sport) =>
        UISpace.ScreenToWorld(ZoneManager.Instance.GetWorldPositionForSportType(sport).XY);

    /// <summary>Both points are positions in the interface's world.</summary>
    public void CreateTrailVfx(
        VfxType vfxType,
        Vector3 startPosition,
        Vector3 destination,
        Transform parent,
        Action? callback
    )
    {
        var trail = CreateVfx<TrailVfx>(vfxType, parent);
        // Set before the flight starts, since arrival invokes it.
        trail.SetCompletionCallback(callback);
        trail.SetTrajectory(startPosition.XY, destination.XY, TRAIL_DURATION);
    }

    public T CreateVfx<T>(VfxType type, Transform parent)
        where T : BaseVfx =>
        MainDatabase.Instance.VfxDatabase.GetTemplateForType(type)?.Instantiate(parent).Require<T>()
        ?? throw new InvalidOperationException($"The effect {type} has no template.");
}
