using Korvane.Engine.Tweening;

namespace Korvane.Engine.Animation;

/// <summary>The entrances and exits that most interface clips are made of; each keys the clip's present target.</summary>
public static class ClipPresets
{
    extension(Clip clip)
    {
        public Clip FadeIn(float seconds = 0.2f, float at = 0) => clip.Alpha((at, 0), (at + seconds, 1));

        public Clip FadeOut(float seconds = 0.2f, float at = 0) => clip.Alpha((at, 1), (at + seconds, 0));

        public Clip PopIn(float seconds = 0.3f, float at = 0) =>
            clip.Scale((at, 0.6f), (at + seconds, 1, Ease.OutBack)).FadeIn(seconds / 2, at);

        public Clip PopOut(float seconds = 0.2f, float at = 0) =>
            clip.Scale((at, 1), (at + seconds, 0.6f, Ease.InBack)).FadeOut(seconds / 2, at + seconds / 2);

        /// <summary>Fades in while coming to rest from the offset (x, y).</summary>
        public Clip SlideIn(float x, float y, float seconds = 0.3f, float at = 0) =>
            clip.Move((at, (x, y)), (at + seconds, Vector3.Zero, Ease.OutCubic)).FadeIn(seconds / 2, at);

        public Clip SlideOut(float x, float y, float seconds = 0.25f, float at = 0) =>
            clip.Move((at, Vector3.Zero), (at + seconds, (x, y), Ease.InCubic)).FadeOut(seconds / 2, at + seconds / 2);

        /// <summary>Swells and settles back.</summary>
        public Clip Pulse(float scale = 1.15f, float seconds = 0.3f, float at = 0) =>
            clip.Scale((at, 1), (at + seconds * 0.4f, scale), (at + seconds, 1));
    }
}
