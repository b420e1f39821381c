/*
 * Builds the interface's sounds in code and adds them to the bank of the default audio context.
 * Register opens that bank and hands it to three methods, which add the cues for controls, rewards
 * and competition screens, and then adds the mixer snapshots itself. A cue is layered from foley
 * effects and instrument phrases, joined with + and scaled with *, then finished by Near, Bright
 * or Grand, unless it comes ready made from Jingles. Grand also times its own accent, so its
 * callers must count the steps of their call.
 */
using static Korvane.Content.Sounds.Foley;
using static Korvane.Content.Sounds.Instruments;
using static Korvane.Core.Audio.AudioID;

namespace Korvane.Content.Sounds;

/// <summary>The default context, which is always loaded: buttons, panels, rewards and mixer changes.</summary>
internal static class InterfaceSounds
{
    public static void Register()
    {
        // The three methods and the snapshot chain below share this bank, so another context here
        // would move the whole set of interface sounds with it.
        var bank = SoundBank.In(AudioContextID.Default);
        AddControls(bank);
        AddRewards(bank);
        AddCompetition(bank);

        // Here rather than with their sports: a scene may ask for one as it goes, when its context already has.
        bank.Snapshot(SNAP_Builder, GameMixer.Normal, 0.5f)
            .Snapshot(SNAP_Fencing, GameMixer.Hushed, 1)
            .Snapshot(StartUnderWater, GameMixer.UnderWater, 0.25f)
            .Snapshot(StopUnderWater, GameMixer.Normal, 0.3f);
    }

    /// <summary>
    /// Multiplication binds before addition, so a factor such as the 0.25f in ButtonClick turns
    /// down its own layer only, while the number after the sound belongs to the whole cue. Layers
    /// start together unless shifted: in PopupOpen the whoosh begins at 0, the pop at 0.06 and the
    /// keys at 0.08, after one rest. In LockedContent the knock repeats at 0.09, the same step as
    /// the marimba, so each knock lands on a note.
    /// </summary>
    private static void AddControls(SoundBank bank) =>
        bank.Cue(SFX_UI_ButtonClick, Near(Pop() + Marimba.Play("G5", 0.02f) * 0.25f), 0.8f)
            .Cue(SFX_UI_BackButton, Near(Marimba.Play("G5 C5", 0.05f) + Knock(420) * 0.4f), 0.7f)
            .Cue(SFX_UI_Select, Near(Pop(620) * 0.7f + Marimba.Play("C6", 0.04f) * 0.6f), 0.7f)
            .Cue(SFX_UI_Select2, Near(Pop(700) * 0.6f + Marimba.Play("C6 E6", 0.04f) * 0.6f), 0.7f)
            .Cue(SFX_UI_Tab, Near(Knock(880) + Whoosh(0.1f, 1500, 3500) * 0.25f), 0.6f)
            .Cue(SFX_UI_TapToContinue, Near(Pop() * 0.6f + Marimba.Play("E5 A5", 0.05f)), 0.7f)
            .Cue(SFX_UI_Skip, Near(Whoosh(0.2f, 900, 4000) * 0.6f + Marimba.Play("G5 A5 C6", 0.035f)), 0.6f)
            .Cue(
                SFX_UI_PopupOpen,
                Near(Whoosh(0.16f, 500, 2200) * 0.4f + Pop(440).At(0.06f) + Keys.Play(". G5+C6", 0.08f) * 0.4f),
                0.7f
            )
            .Cue(SFX_UI_PopupClose, Near(Whoosh(0.16f, 2000, 450) * 0.5f + Synth.Tone(620, 330, 0.1f).At(0.03f)), 0.6f)
            .Cue(SFX_UI_Settings_Close, Near(Whoosh(0.2f, 2000, 400) * 0.5f + Marimba.Play("E5 C5", 0.06f)), 0.6f)
            .Cue(SFX_UI_Whoosh, Near(Whoosh()), 0.55f)
            .Cue(
                SFX_UI_LockedContent,
                Near((Knock(260) + Clink(1300, 0.06f) * 0.2f).Repeat(2, 0.09f) + Marimba.Play("D4 C#4", 0.09f) * 0.6f),
                0.8f
            )
            .Cue(SFX_UI_TutorialGuideCue, Bright(Flute.Play("G5 C6 -", 0.08f) + Bell.Play(". C6", 0.08f) * 0.5f), 0.6f)
            .Cue(
                SFX_UI_CompeteButton,
                Bright(Drums.Kick * 0.6f + Brass.Play("G4+D5 C5+G5+E5 - -", 0.09f) + Whoosh(0.4f) * 0.3f)
            )
            .Cue(
                SFX_UI_TrainButton,
                Bright(Thud() * 0.6f + SteelPan.Play("C5 G5 C6 E6", 0.06f) + Whoosh(0.3f, 600, 4000) * 0.25f)
            );

    /// <summary>
    /// Accents are placed by hand on the step their phrase reaches, so new notes or a new step
    /// length mean new At values. In DailyRewardClaim, C6+E6 is step 3 counted from zero, and 3 ×
    /// 0.08 = 0.24 is where the coins and the bang start. In WelcomeScreen, C6+E5 is step 8, and 8
    /// × 0.13 = 1.04 is where the sparkle starts.
    /// </summary>
    private static void AddRewards(SoundBank bank) =>
        bank.Cue(SFX_UI_CoinCounterUp, Near(Clink(2093, 0.1f)), 0.35f)
            .Cue(SFX_UI_GemCounterUp, Near(Marimba.Play("E7", 0.02f) + Clink(3136, 0.14f) * 0.4f), 0.35f)
            .Cue(
                SFX_UI_CollectMoney,
                Bright(Bell.Play("G6 C7", 0.07f) * 0.7f + Coins(0.35f) * 0.6f + Pop() * 0.5f),
                0.75f,
                MultiSoundBehaviourType.Overlap
            )
            .Cue(
                SFX_UI_CollectFame,
                Bright(Bell.Play("E6 G6 C7", 0.06f) + Sparkle(0.4f) * 0.4f),
                0.7f,
                MultiSoundBehaviourType.Overlap
            )
            .Cue(SFX_UI_FameIncrease, Bright(Keys.Play("C5 D5 E5 G5 A5 C6", 0.06f) + Sparkle().At(0.2f) * 0.3f), 0.7f)
            .Cue(
                SFX_UI_XPBarIncrease,
                Bright(Marimba.Play("C5 D5 E5 G5 A5 C6 D6 E6 G6 A6", 0.07f).Swell(0.2f, 0.3f)),
                0.6f
            )
            .Cue(SFX_UI_XPBarFilledUp, Bright(Bell.Play("C6+G6 E6+C7", 0.08f) + Pop(700) * 0.4f), 0.75f)
            .Cue(
                SFX_UI_SmallUnlock,
                Bright(Knock(900) * 0.5f + Bell.Play(". G5 C6 G6", 0.07f) + Sparkle(0.4f).At(0.2f) * 0.3f),
                0.85f
            )
            .Cue(
                SFX_UI_DailyRewardClaim,
                Bright(
                    SteelPan.Play("C5 E5 G5 C6+E6 - -", 0.08f)
                        + Coins(0.6f).At(0.24f) * 0.35f
                        + Bang(0.5f).At(0.24f) * 0.3f
                )
            )
            .Cue(SFX_UI_LevelUpJingle, Jingles.Fanfare, 1.3f)
            .Cue(
                SFX_UI_Jingle_StadiumUnlockCeremony,
                Grand("C4+G4 - E4+C5 G4+E5 - - A4+F5 - G4+E5 - B4+D5+G5 - C5+E5+C6 - - - - -", 12),
                1.3f
            )
            .Cue(
                SFX_UI_PostActivityMedal,
                Grand("E4+G4 G4+C5 C5+E5 - B4+D5 - C5+E5+G5 - - - - -", 6) + Clink(1568, 0.8f).At(0.72f) * 0.3f,
                1.2f
            )
            .Cue(SFX_UI_MeetYourAthlete, Grand("G4+B4 - A4+C5 B4+D5 C5+E5+G5 - - - -", 4) + Whoosh(0.6f) * 0.3f, 1.1f)
            .Cue(
                SFX_UI_WelcomeScreen,
                Bright(
                    SteelPan.Play("E5 - . G5 - . E5 G5 C6+E5 - - -", 0.13f)
                        + Strings.Play("C4+G4+E5", 1.6f) * 0.4f
                        + Sparkle(1).At(1.04f) * 0.25f
                ),
                1.1f
            );

    /// <summary>
    /// Direction carries the meaning: a gained place climbs from G5 to E6 and a lost one falls from
    /// D5 to A4, more quietly. ResultAppears passes Overlap, as CollectMoney and CollectFame do in
    /// AddRewards; the other cues keep Cue's default.
    /// </summary>
    private static void AddCompetition(SoundBank bank) =>
        bank.Cue(SFX_UI_321Go, Jingles.Countdown)
            .Cue(SFX_UI_QualificationUI, Jingles.Qualified)
            .Cue(SFX_UI_PlayerPositionUp, Near(Marimba.Play("G5 C6 E6", 0.045f)), 0.6f)
            .Cue(SFX_UI_PlayerPositionDown, Near(Marimba.Play("D5 A4", 0.06f)), 0.5f)
            .Cue(SFX_UI_Leaderboards_Appears, Bright(Whoosh(0.4f) * 0.6f + Keys.Play(". . C5+G5 E5+C6", 0.08f)), 0.7f)
            .Cue(SFX_UI_Leaderboards_Disappears, Near(Whoosh(0.35f, 2600, 400)), 0.5f)
            .Cue(
                SFX_UI_Leaderboards_ResultAppears,
                Near(Whoosh(0.1f, 1200, 3000) * 0.4f + Pop(660).At(0.04f)),
                0.5f,
                MultiSoundBehaviourType.Overlap
            );

    /// <summary>
    /// Both reverb values are well below Bright's, which keeps quick, often repeated taps dry and
    /// short.
    /// </summary>
    private static Sound Near(Sound sound) => sound.Reverb(0.12f, 0.3f);

    private static Sound Bright(Sound sound) => sound.Reverb(0.28f, 0.9f);

    /// <summary>A brass call, with drums and glitter on the step where it arrives.</summary>
    private static Sound Grand(string call, int arrival)
    {
        // PostActivityMedal adds a clink at 0.72, which is its arrival 6 × this step, so a change
        // here must be carried over to AddRewards.
        const float step = 0.12f;
        // These layers are written as if they began at zero; the next line shifts them as one.
        var flourish = Drums.Timpani * 0.5f + Drums.Cymbal * 0.25f + Sparkle(1) * 0.25f + Bass.Play("C2", 0.7f) * 0.4f;
        // Arrival counts entries from zero, holds included. The stadium call passes 12 because
        // C5+E5+C6 is its thirteenth entry, so the flourish starts at 12 × 0.12 = 1.44. The
        // brackets put call and flourish under one reverb.
        return (Brass.Play(call, step) + flourish.At(arrival * step)).Reverb(0.35f, 1.3f);
    }
}
