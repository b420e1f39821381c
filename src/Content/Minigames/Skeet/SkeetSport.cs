/*
 * Declares skeet to the game: its look, its athletes' outfit, its model and what it registers.
 * Register ties data, scenes, venue, podium, shooter template and video to the keys other code
 * looks them up by, then mixes the sounds and files them in the bank for skeet. The HUD, the cards
 * and the scene refer to these only by key, so registration has to come before the scene is used.
 */
using Korvane.Content.Kit;
using Korvane.Content.Kit.Athletes;
using Korvane.Content.Sounds;
using Korvane.Game.AthleteModule;
using Korvane.Game.Minigames.Skeet;

namespace Korvane.Content.Minigames.Skeet;

/// <summary>Skeet, declared.</summary>
internal sealed class SkeetSport() : SportDeclaration(SportType.Shooting, "skeet", "Skeet"), ISportAppearance
{
    public SportLook Look { get; } = new("#B5651D", "bullseye", "crosshair-bold");

    /// <summary>
    /// Starts from the shared polo cut and changes only what is listed. The body type isn't used,
    /// so both bodies get the same outfit.
    /// </summary>
    public Cut Outfit(BodyType bodyType) =>
        Cut.Polo with
        {
            Sleeve = 88,
            Trousers = Color.Hex("#4B5268"),
            Details = kit => kit.Vest(),
            Hat = Headgear.CapAndEarDefenders,
        };

    /// <summary>
    /// Only forwards to SkeetRange, which holds the drawing for each level.
    /// </summary>
    public void DrawStadium(MeshBuilder model, int level) => SkeetRange.Draw(model, level);

    public override void Register()
    {
        StaticData.AddRoot<SkeetMinigameData>("Minigames/Skeet/Skeet.json");
        StaticData.AddSubData<SkeetAthleteStats>("Minigames/Skeet/ShooterStats.json");
        // Passes the method, not its result, so the scene is built when asked for. The venue and
        // the template are registered the same way.
        Scenes.Register(nameof(SceneEnum.Skeet_Technicals), SkeetScene.Build);
        Venue.Register(nameof(SceneEnum.STD_Shooting_Interior), SportType.Shooting, SkeetVenue.Design);
        // Passes a finished value, unlike the lines around it. The venue and podium use
        // SportType.Shooting, the type given to the base class, and have to keep matching it.
        PodiumSetting.Register(SportType.Shooting, SkeetVenue.Podium);
        Assets.RegisterTemplate(ShooterTemplate.Address, ShooterTemplate.Build);
        SkeetVideo.Register();

        // The noise tail starts 0.05 after the bang at a quarter of its strength. The reverb is
        // applied to the sum, so the layers share one echo.
        var shot = (
            Foley.Bang(2) + Foley.Thud(1.6f) * 0.5f + Synth.Noise(900, 300, 0.5f, 0.7f, 0.01f).At(0.05f) * 0.25f
        ).Reverb(0.45f, 0.5f);
        // Left without reverb because both hit sounds below add a jingle to it and then apply
        // their own.
        var shatter =
            Synth.Noise(5200, 2600, 0.16f, 0.8f, 0.001f) * 0.8f
            + Foley.Clink(2100, 0.18f) * 0.5f
            + Foley.Clink(3100, 0.14f).At(0.02f) * 0.35f
            + Foley.Knock(820) * 0.6f;
        // The hit has two variants, the second delayed by 0.01 and with an extra knock, so
        // repeated hits needn't sound the same. The clay's flight is an ambience rather than an
        // effect because it has to last as long as the clay is in the air. AMB_Shooting_Outdoors
        // is the one SkeetScene names as its background, and SFX_Shooting_QualificationUI is
        // played by the card's entrance.
        SoundBank
            .In(AudioContextID.Minigame_Skeet)
            .Effect(AudioID.SFX_Shooting_Shoot, shot, volume: 1.1f)
            .Effect(
                AudioID.SFX_Shooting_SkeetHit,
                [
                    (shatter + Jingles.Good.At(0.05f) * 0.3f).Reverb(0.2f, 0.4f),
                    (shatter.At(0.01f) + Foley.Knock(940) * 0.4f + Jingles.Good.At(0.05f) * 0.3f).Reverb(0.2f, 0.4f),
                ]
            )
            .Effect(
                AudioID.SFX_Shooting_SkeetLauncher,
                (Foley.Thud(0.7f) + Foley.Knock(260) * 0.7f + Foley.Whoosh(0.3f, 300, 1400) * 0.5f).Reverb(0.2f, 0.3f),
                volume: 0.7f
            )
            .Effect(AudioID.SFX_Shooting_SkeetLauncherB, Foley.Whoosh(0.45f, 700, 2400), volume: 0.5f)
            .Ambience(
                AudioID.SFX_Shooting_SkeetFlying,
                Synth.Wash(1400, 2, 0.8f).Tremolo(14, 0.35f).Looped(2),
                volume: 0.35f
            )
            .Effect(AudioID.SFX_Shooting_LoadGun, Foley.Knock(1250) + Foley.Clink(2600, 0.12f).At(0.09f) * 0.6f, 0.6f)
            .Cue(AudioID.SFX_Shooting_Pull, Synth.Vowel(330, 260, 0.42f, 0.7f).Reverb(0.2f, 0.4f), 0.8f)
            .Cue(AudioID.SFX_Shooting_CardGreen, Jingles.Good, 0.7f, MultiSoundBehaviourType.Overlap)
            .Cue(AudioID.SFX_Shooting_CardRed, Jingles.Miss, 0.6f)
            .Cue(AudioID.SFX_Shooting_Ready, Jingles.Ready)
            .Cue(AudioID.SFX_Shooting_Set, Jingles.Set)
            .Cue(
                AudioID.SFX_Shooting_StationUI,
                (Foley.Whoosh(0.3f) * 0.4f + Instruments.Marimba.Play("C5 G5", step: 0.08f).At(0.05f)).Reverb(
                    0.2f,
                    0.4f
                ),
                0.7f
            )
            .Cue(
                AudioID.SFX_Shooting_QualificationUI,
                Foley.Whoosh() * 0.6f + Instruments.Bell.Play("E4 G4 C5+E5 -", step: 0.09f).At(0.12f)
            )
            .Ambience(AudioID.AMB_Shooting_Outdoors, Ambiences.Outdoors, 0.8f)
            .Ambience(AudioID.AMB_Shooting_Gameplay, Crowds.Murmur, 0.4f)
            .Ambience(AudioID.AMB_Shooting_Intro, Crowds.Lively, 0.6f)
            .Ambience(AudioID.AMB_Shooting_Outro, Crowds.Applause, 0.8f);
    }
}
