/*
 * Fills the bank of the minigame context with music, crowd beds and podium effects. Register first
 * builds the sounds that are used more than once, then adds everything in one chain. Several ids
 * share one sound at different levels, such as Crowds.Murmur at 0.5 and 0.85, so a change to the
 * sound is heard under each of them.
 */
using static Korvane.Content.Sounds.Foley;
using static Korvane.Core.Audio.AudioID;

namespace Korvane.Content.Sounds;

/// <summary>The context loaded with every sport: the stadium's crowd, the podium and the music round a competition.</summary>
internal static class MinigameSounds
{
    public static void Register()
    {
        // Two clicks make one shutter: the knock and first noise at 0, then a lower, softer noise
        // at 0.06. It serves both as the single photo effect and as the grain of the press below.
        var shutter =
            Knock(2200) * 0.5f + Synth.Noise(4000, 3000, 0.03f) + Synth.Noise(2600, 2200, 0.04f).At(0.06f) * 0.8f;
        // Scatters copies of the shutter, each muffled by its own n: 0.5 gives 3000 + 5000 × 0.5 =
        // 5500. The 8 given to Scatter and to Wash is also the loop length passed to Looped below,
        // so change the three together.
        var press =
            Synth.Scatter(8, 2.5f, n => shutter.Muffled(3000 + 5000 * n), 4)
            + Synth.Wash(5200, 8).Tremolo(0.25f, 0.6f) * 0.06f;
        // Each call composes a new song, so the podium and intro music are built once here and
        // shared by two ids each.
        var podium = MinigameMusic.Podium();
        var intro = MinigameMusic.Entrance();

        SoundBank
            .In(AudioContextID.Minigame)
            .Music(MUS_Minigame_TutorialVideo, MinigameMusic.Briefing(), 0.8f, fadeOut: 0.3f)
            .Music(MUS_Minigame_Intro, intro)
            .Ambience(AMB_Crowd_SoftChatterLoop, Crowds.Murmur, 0.5f)
            .Ambience(AMB_Crowd_TalkingInStadiumLoop, Crowds.Murmur, 0.85f)
            .Ambience(AMB_Crowd_100mBackgroundLoop, Crowds.Lively, 0.8f)
            .Ambience(AMB_Crowd_GameplayContinuedCheerLoop, Crowds.Lively, 1.1f)
            .Ambience(AMB_Crowd_BiggerCheerLoop, Crowds.Roar, 1.2f)
            .Ambience(AMB_Crowd_EndActivityCheerLoop, Crowds.Roar)
            .Ambience(AMB_Crowd_BigApplauseLoop, Crowds.Ovation)
            .Ambience(AMB_Crowd_Podium, Crowds.Ovation, 0.8f)
            .Ambience(AMB_Crowd_Ready, Crowds.Gasp, 0.45f)
            .Ambience(AMB_Crowd_PostRoundApplause, Crowds.Applause, 0.8f)
            .Ambience(AMB_Crowd_PostRoundCheers, Crowds.Cheer, 0.8f)
            .Ambience(AMB_Crowd_PostActivityBigCheer, Crowds.BigCheer)
            .Ambience(AMB_Podium_FlashesAndConfettis, press.Reverb().Looped(8), 0.5f)
            .Effect(
                SFX_Podium_ConfettiPop,
                (
                    Bang(0.55f) + Pop(300) * 0.6f + Synth.Noise(5000, 7000, 0.7f, 1, 0.06f).Tremolo(23, 0.6f) * 0.2f
                ).Reverb(0.3f),
                0.8f,
                0.1f
            )
            .Effect(
                ArrowHit,
                [(Knock(300) + Thud(0.8f)).Reverb(0.1f, 0.4f), (Knock(360) + Thud(0.7f)).Reverb(0.1f, 0.4f)],
                0.9f
            )
            .Effect(SFX_Podium_PhotoShutter, shutter.Reverb(0.1f, 0.3f), 0.5f, 0.08f)
            .Effect(SFX_Podium_SingleClap, Drums.Clap.Reverb(0.25f, 0.6f), 0.5f, 0.1f)
            .Music(MUS_Activity_Intro01, intro)
            .Music(minigameBGM, MinigameMusic.Contest(), 0.6f)
            .Music(podiumBGM, podium)
            .Music(MUS_Podium_BackingTrack, podium, 0.7f)
            .Music(EliminatedBGM, MinigameMusic.NextTime(), 0.8f);
    }
}
