using Korvane.Game.Minigames.Skeet;

namespace Korvane.Content.Minigames.Skeet;

/// <summary>
/// The shooter's sighting shot while getting ready: a flash at the muzzle and a charge of shot that flies straight at
/// the field's practice plate, on the layer the plate listens to. Where no plate stands, as on the podium, the gun
/// stays quiet.
/// </summary>
internal sealed class SightingShot : Component
{
    /// <summary>The layer of a charge of shot in flight.</summary>
    public const string Layer = "SkeetShot";

    /// <summary>Slow for shot, so that the charge is seen to cross the field.</summary>
    private const float Speed = 60;

    public required Transform muzzle;
    public required ParticleSystem flash;

    public static readonly Template Charge = new(BuildCharge);

    public void Fire()
    {
        if (Scenes.Find<SkeetTargetController>() is not { } plate)
            return;

        AudioManager.Instance.Play(AudioID.SFX_Shooting_Shoot);
        flash.Restart();
        var charge = Charge.Instantiate(muzzle.Position, muzzle.Rotation);
        charge.Require<RigidBody>().Velocity = (plate.Transform.Position - muzzle.Position).Normalized * Speed;
    }

    private static SceneObject BuildCharge()
    {
        var model = new MeshBuilder().Glow(0.4f);
        model.Paint(Color.Hex("#4A4A4A")).Sphere(0.025f, 6);
        return model
            .ToObject("Charge of shot", castShadows: false)
            .OnLayer(SceneLayer.Named(Layer))
            .With(new RigidBody { UseGravity = false })
            .With(new SphereCollider { Radius = 0.025f })
            .With(new ShotCharge());
    }
}

/// <summary>A charge of shot: gone at the first thing it touches, or once it has flown out of the field.</summary>
internal sealed class ShotCharge : Component, IContactListener
{
    private const float Lifetime = 1.5f;
    private float flown;

    public void OnContactEnter(Contact contact) => Object.Destroy();

    protected override void OnUpdate()
    {
        flown += Frame.DeltaTime;
        if (flown > Lifetime)
            Object.Destroy();
    }
}
