/*
 * Sets up a bare scene and keeps the cast that stands in it. The constructor must finish before
 * anything is added: it starts the game to the menu, removes the views and loads the studio scene
 * around the camera that Shot later moves. Callers then repeat a cycle of Add, Shot and Clear,
 * with the cast list telling Shot whom to check and Clear whom to destroy.
 */
using Korvane.Content.Kit.Athletes;
using Korvane.Content.Kit.Models;
using Korvane.Game.AthleteModule;

namespace Korvane.Playtest;

/// <summary>A sunlit floor far from the game's scenes, on which athletes are dressed, lined up and photographed.</summary>
internal sealed class AthleteStudio
{
    private readonly Player player;
    private readonly SceneObject camera = new SceneObject("Camera").With(new Camera { FieldOfView = 14, NearClip = 1 });
    private readonly List<SceneObject> cast = [];

    public AthleteStudio(Player player)
    {
        this.player = player;
        player.StartToMenu();
        ViewManager.Instance.RemoveAllViews();
        Scenes.Register(
            "Studio",
            () =>
                new SceneObject("Studio").WithChildren(
                    camera,
                    new SceneObject("Light").With(
                        new SceneLighting(Lighting.Day with { SunYaw = 215, SunPitch = 42, ShadowDistance = 40 })
                    ),
                    new MeshBuilder().Paint(Color.Hex("#BFD9C8")).Floor(900, 900).ToObject("Floor", castShadows: false)
                )
        );
        Scenes.LoadAsync("Studio");
        player.WaitSeconds(1);
    }

    /// <summary>An athlete whose options are the n-th of each kind, so that neighbouring numbers differ in everything.</summary>
    public SceneObject Add(SportType sport, int n, Vector3 place, float heading = 0, bool headgear = false)
    {
        var bodyType = (BodyType)(n % 2);
        // The sport is set first because neither the build nor the option lookup below is told
        // which sport it is for.
        Services.MinigameService.SetSport(sport);
        var model = AthleteModel.Build(null, out var customizer, out _).At(place).Spawn();
        model.Transform.Rotation = Quaternion.Euler(0, heading, 0);
        customizer.UpdateVisuals(bodyType, Enum.GetValues<AthleteCustomizationType>().ToDictionary(kind => kind, Pick));
        if (headgear)
            customizer.UpdateHairMeshLinkedToOutfit();
        Rig.Apply(Stances.Stand, customizer.BodyMesh.Skeleton);
        cast.Add(model);
        return model;

        string Pick(AthleteCustomizationType kind)
        {
            var ids = Services.CustomizationService.GetAllCustomizationElements(bodyType, kind)!;
            // Faces and hairdos use n / 2 because n's parity already chose the body: n itself
            // would show each body only every second index. Skin shifts one extra step every six,
            // so 5 gives 5 and 6 gives 7. The remainder wraps large numbers; an empty list would
            // divide by zero.
            return ids[
                kind switch
                {
                    AthleteCustomizationType.Face or AthleteCustomizationType.Hairdo => n / 2,
                    AthleteCustomizationType.SkinColor => n + n / 6,
                    _ => n,
                } % ids.Count
            ];
        }
    }

    /// <summary>Photographs a stretch of the floor from the +z side, showing so many metres from bottom to top.</summary>
    public void Shot(string moment, Vector3 subject, float metres, float pitch = 4)
    {
        // At a field of view of 14 degrees, 1 / (2 tan 7°) = 4.07 is the distance per metre of
        // picture height, so the factor must change with the camera. A shot of 7.4 metres stands
        // about 30 away.
        camera.At(subject - Quaternion.Euler(pitch, 180, 0) * Vector3.Forward * metres * 4.07f).Facing(subject);
        player.WaitSeconds(0.2f);
        player.Check(cast.TrueForAll(model => model.ActiveSelf));
        player.Shot(moment);
    }

    public void Clear()
    {
        cast.ForEach(model => model.Destroy());
        cast.Clear();
    }
}
