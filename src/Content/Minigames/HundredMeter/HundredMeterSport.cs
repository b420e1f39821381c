/*
 * Declares the 100 m in two stages. Once constructed, the object can answer for its look, outfit
 * and stadium before Register has run, because none of them depends on anything that Register
 * adds. Register then hands over the data files, scenes, podium setting, sprinter template,
 * tutorial video and sounds, passing the scene, venue and template builders as methods and not
 * calling them itself.
 */
using Korvane.Content.Kit;
using Korvane.Content.Kit.Athletes;
using Korvane.Content.Sounds;
using Korvane.Game.AthleteModule;
using Korvane.Game.Minigames.HundredMeter;

namespace Korvane.Content.Minigames.HundredMeter;

/// <summary>The 100 m, declared.</summary>
internal sealed class HundredMeterSport()
    : SportDeclaration(SportType.HundredMeters, "100m", "HundredMeter"),
        ISportAppearance
{
    public SportLook Look { get; } = new("#F2643D", "person-running", "person-simple-run-bold");

    /// <summary>
    /// Female takes the first value of each pair. Any other body type falls to the second, with
    /// hems at 97 and 66 and a leg room of 0.012.
    /// </summary>
    public Cut Outfit(BodyType bodyType)
    {
        var female = bodyType == BodyType.Female;
        return new()
        {
            ShirtHem = female ? 110 : 97,
            LegHem = female ? 72 : 66,
            LegRoom = female ? 0 : 0.012f,
            Details = kit => kit.Bib(),
        };
    }

    public void DrawStadium(MeshBuilder model, int level) => AthleticsStadium.Draw(model, level);

    public override void Register()
    {
        StaticData.AddRoot<HundredMeterMinigameData>("Minigames/HundredMeter/HundredMeter.json");
        StaticData.AddSubData<HundredMeterAthleteStats>("Minigames/HundredMeter/SprinterStats.json");
        // The scene names come from the enum through nameof, so renaming a member there carries
        // through to the names registered here.
        Scenes.Register(nameof(SceneEnum.HundredMeter_Technicals), HundredMeterScene.Build);
        Venue.Register(nameof(SceneEnum.STD_100M_Interior), SportType.HundredMeters, HundredMeterVenue.Design);
        PodiumSetting.Register(SportType.HundredMeters, HundredMeterVenue.Podium);
        Assets.RegisterTemplate(SprinterTemplate.Address, SprinterTemplate.Build);
        HundredMeterVideo.Register();

        // Sounds are layered with + and scaled with *: the gunshot is a reverberating bang with
        // the Go jingle under it at 0.35. The footstep effects are given several pitches as
        // variants of one sound.
        SoundBank
            .In(AudioContextID.Minigame_Run)
            .Cue(AudioID.SFX_100m_Ready, Jingles.Ready)
            .Cue(AudioID.SFX_100m_Set, Jingles.Set)
            .Cue(AudioID.SFX_100m_Go, Jingles.Go)
            .Cue(AudioID.SFX_100m_StartGunshot, Foley.Bang(0.8f).Reverb() + Jingles.Go * 0.35f)
            .Cue(AudioID.SFX_100m_FinishLine, Jingles.Finish)
            .Cue(
                AudioID.SFX_100m_QualificationUI,
                Foley.Whoosh() * 0.6f + Instruments.Bell.Play("G4 C5 E5+G5 -", step: 0.09f).At(0.12f)
            )
            .Effect(
                AudioID.SFX_100m_Footsteps,
                [Foley.Footstep(850), Foley.Footstep(950), Foley.Footstep(1080)],
                volume: 0.5f
            )
            .Effect(AudioID.SFX_100m_Footsteps02, [Foley.Footstep(700), Foley.Footstep(780)], volume: 0.15f)
            .Effect(AudioID.SFX_100m_OutOfBreath, Foley.Breath(130, 0.25f).Repeat(2, 0.3f) + Jingles.Miss * 0.5f)
            .Effect(
                AudioID.SFX_100m_OutOfBreath_Female,
                Foley.Breath(240, 0.25f).Repeat(2, 0.3f) + Jingles.Miss * 0.5f
            );
    }
}
