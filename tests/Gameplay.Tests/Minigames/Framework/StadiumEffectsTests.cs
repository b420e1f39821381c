/*
 * Checks the timed effects around a venue by building them from scene objects, moving the clock on
 * and reading the emitters, the image's alpha, the active rings or the camera. Steps add up, so
 * the time of a check is the sum of the steps since the spawn. The two beacon tests call StartUp
 * first, because they use the shared database and ask TimeManager for the date; the others need
 * only what they spawn.
 */
using Korvane.Content.Kit.Models;
using Korvane.Content.Kit.Venues;
using Korvane.VFX;
using Korvane.VFX.CameraFlashes;
using Korvane.VFX.RowingRipple;

namespace Korvane.Tests.Minigames;

public sealed class StadiumEffectsTests : GameTest
{
    [Fact]
    public void The_beacon_lights_at_the_first_check_after_its_date()
    {
        StartUp();
        var data = MainDatabase.Instance.VfxDatabase.Data;
        var tomorrow = TimeManager.Instance.CurrentTime.AddDays(1);
        (data.forceBeaconActivation, data.beaconActivationDate) = (
            false,
            new(tomorrow.Year, tomorrow.Month, tomorrow.Day)
        );
        var flame = new ParticleSystem();
        new SceneObject("Beacon").With(new VanticBeaconActivator { effect = flame }).With(flame).Spawn();

        StepSeconds(21);
        Assert.False(flame.IsEmitting);
        data.beaconActivationDate = new(2000, 1, 1);
        // The date is now long past, yet nothing lights at 21 + 18 = 39 s. The flame is on at 41
        // s, so the date is read at intervals of some 20 s and not in each frame.
        StepSeconds(18);
        Assert.False(flame.IsEmitting);
        StepSeconds(2);
        Assert.True(flame.IsEmitting);
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(1, false)]
    public void The_ceremony_beacons_burn_from_the_event_date(int daysToTheDate, bool burning)
    {
        StartUp();
        var data = MainDatabase.Instance.VfxDatabase.Data;
        var date = TimeManager.Instance.CurrentTime.AddDays(daysToTheDate);
        (data.forceBeaconActivation, data.beaconActivationDate) = (false, new(date.Year, date.Month, date.Day));

        var set = PodiumSet.Build(Palette.Purple, PodiumSetting.Lawn).Spawn();
        // One step is enough for a beacon whose date has come: the date is also read at the start,
        // not first after a whole interval.
        Step();

        var beacons = set.GetAllInChildren<VanticBeaconActivator>();
        // Assert.All passes on an empty list, so the beacons are counted first.
        Assert.Equal(2, beacons.Count());
        Assert.All(
            beacons.SelectMany(beacon => beacon.Object.GetAllInChildren<ParticleSystem>()),
            flame => Assert.Equal(burning, flame.IsEmitting)
        );
    }

    // Defaults: a 0.2 s fade after each second's wait. Without a fade the image keeps the alpha it had.
    [Theory]
    [InlineData(0.2f, new[] { 0.9f, 1.05f, 1.1f, 1.25f, 2.25f }, new[] { 0.5f, 0.75f, 0.5f, 0, 0.75f })]
    [InlineData(0f, new[] { 0.9f, 1.05f, 2.1f }, new[] { 0.5f, 0.5f, 0.5f })]
    public void A_flash_comes_at_full_light_after_its_wait_and_fades_out(float length, float[] seconds, float[] alphas)
    {
        // Half alpha tells an untouched image from a lit or a faded one. With the 0.2 s fade the
        // light is full at 1 s, so 1.05 s gives 1 - 0.05 / 0.2 = 0.75. The next wait begins at 1.2
        // s, which puts 2.25 s again 0.05 s into a fade.
        var image = new Image { Color = Color.White.WithAlpha(0.5f) };
        new SceneObject("Flash", new RectTransform()).With(image).With(new Flash { flashTimelength = length }).Spawn();

        var elapsed = 0f;
        foreach (var (at, alpha) in seconds.Zip(alphas))
        {
            StepSeconds(at - elapsed);
            elapsed = at;
            Assert.Equal(alpha, image.Color.A, 0.05f);
        }
    }

    [Fact]
    public void A_flash_group_takes_its_emitters_off_until_a_cheer_and_gives_them_one_rate()
    {
        var (near, far) = (new ParticleSystem(), new ParticleSystem());
        new SceneObject("Stand")
            .WithChildren(
                new SceneObject("Near")
                    .With(near)
                    .With(
                        new FlashlightsManager
                        {
                            flashlightParticleSystem = near,
                            lightX = 4,
                            lightY = 1,
                            lightZ = 2,
                        }
                    ),
                new SceneObject("Far").With(far).With(new FlashlightsManager { flashlightParticleSystem = far })
            )
            .With(new FlashGroupManager { flashesAmount = 3 }, out var flashes)
            .Spawn();

        flashes.PopulateFlashList();
        Step();
        Assert.Equal(2, flashes.flashlightsManagers.Count);
        Assert.All([near, far], emitter => Assert.Equal((3f, false), (emitter.EmissionRate, emitter.IsEmitting)));
        // The three light sizes become the scale of the emitter's shape, axis by axis.
        Assert.Equal(new Vector3(4, 1, 2), near.ShapeScale);

        flashes.SetFlashAmount(8);
        flashes.EnableFlashes();
        Assert.Equal(8, flashes.flashesAmount);
        Assert.All([near, far], emitter => Assert.Equal((8f, true), (emitter.EmissionRate, emitter.IsEmitting)));
    }

    [Fact]
    public void Ripples_start_in_turn_and_are_hidden_together()
    {
        var effect = new RippleEffect
        {
            rippleTemplate = new(() =>
                new SceneObject("Ring", new RectTransform()).With(new Image()).With(new CanvasGroup())
            ),
            rippleCount = 4,
            timeToPlayAllRipples = 1,
            effectLifeTime = 2,
            playOnAwake = true,
        };
        var rings = new SceneObject("Ripples", new RectTransform()).With(effect).Spawn().Transform.Children;

        // The times add up to 0.1, 0.6, 2.9 and 3.2 s. Four rings over 1 s start 0.25 s apart, so
        // three are out at 0.6 s. At 2.9 s the first is older than its 2 s and still shown, as the
        // rings go together after 1 + 2 = 3 s.
        foreach (var (seconds, shown) in new[] { (0.1f, 1), (0.5f, 3), (2.3f, 4), (0.3f, 0) })
        {
            StepSeconds(seconds);
            Assert.Equal(shown, rings.Count(ring => ring.Object.ActiveSelf));
        }
    }

    [Fact]
    public void A_shake_puts_the_camera_back()
    {
        var camera = new SceneObject("Camera").At(1, 2, 3).With(new Camera()).Spawn().Transform;
        new SceneObject("Upgrade")
            .With(new ParticleSystem(), out var burst)
            .With(new FacilityUpgrade { particleSystem = burst }, out var upgrade)
            .Spawn();

        upgrade.TriggerEffect();
        // The shake must be under way here, moving the camera by a little but not by nothing; 0.25
        // s later the camera stands exactly where it stood.
        StepSeconds(0.65f);
        Assert.InRange(Vector3.Distance(camera.Position, new(1, 2, 3)), 0.001f, 0.1f);
        StepSeconds(0.25f);
        Assert.Equal(new(1, 2, 3), camera.Position);
    }

    [Theory]
    [InlineData("switched off")]
    [InlineData("scene ends")]
    public void A_shake_cut_short_hands_the_camera_back(string cut)
    {
        Scenes.Register("After the shake", () => new SceneObject("After the shake"));
        // The camera outlives the change of scene, so it can still be checked once the venue is
        // gone.
        var camera = new SceneObject("Camera").At(1, 2, 3).With(new Camera()).KeepAcrossScenes();
        var brain = camera.Add(new CameraBrain());
        var venue = new SceneObject("Venue")
            .WithChildren(
                new SceneObject("Upgrade")
                    .With(new ParticleSystem(), out var burst)
                    .With(new FacilityUpgrade { particleSystem = burst, timerToTrigger = 0 }, out var upgrade)
            )
            .Spawn();

        upgrade.TriggerEffect();
        StepSeconds(0.1f);
        // The brain is off while the shake moves the camera, so a shake cut short has both the
        // brain and the position to give back.
        Assert.False(brain.Enabled);
        if (cut == "switched off")
            venue.SetActive(false);
        else
            Scenes.LoadAsync("After the shake");
        Step();

        Assert.True(brain.Enabled);
        Assert.Equal(new(1, 2, 3), camera.Transform.Position);
    }

    [Fact]
    public void Streaks_blow_along_the_wind()
    {
        VenueWind.Build(Vector3.One, out var wind).Spawn();
        (wind.DirectionSlider, wind.SpeedSlider, wind.WindAmountSlider) = (90, 4, 20);
        StepSeconds(0.5f);
        // With the direction at 90 the wind blows along x, so the whole speed of 4 shows in that
        // component.
        Assert.Equal(4, wind.windEffect.Particles[0].Velocity.X, 2);
    }
}
