using Korvane.Engine.Cameras;

namespace Korvane.Engine.Timelines;

/// <summary>
/// Takes over the bound brain, or else the main one, during its shots. Shots that overlap blend; one that eases in or
/// out alone blends with the camera that priority would show.
/// </summary>
public sealed class CameraTrack : Track
{
    public CameraTrack Shot(
        float start,
        float end,
        SceneReference<VirtualCamera> camera,
        bool dolly = false,
        float easeIn = 0,
        float easeOut = 0
    )
    {
        Add(
            new CameraShot(camera)
            {
                Start = start,
                Duration = end - start,
                Dolly = dolly,
                EaseIn = easeIn,
                EaseOut = easeOut,
            }
        );
        return this;
    }

    public override TrackMixer CreateMixer() => new Mixer();

    private sealed class Mixer : TrackMixer
    {
        private CameraBrain? brain;

        public override void Evaluate(float time)
        {
            ShotMix? mix = null;
            foreach (var each in Track.Clips)
            {
                if (
                    each is not CameraShot shot
                    || time < shot.Start
                    || time >= shot.End
                    || shot.Camera.Resolve(Director) is not { } camera
                )
                    continue;
                if (shot.Dolly)
                    camera.PathPosition = shot.ProgressAt(time);
                mix = new(mix?.To, camera, shot.WeightAt(time));
            }
            brain = Bound<CameraBrain>() ?? CameraBrain.Main;
            brain?.Direct(this, mix);
        }

        public override void OnDestroy() => brain?.Direct(this, null);
    }
}
