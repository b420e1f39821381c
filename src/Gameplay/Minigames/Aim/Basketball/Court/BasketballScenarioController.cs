namespace Korvane.Game.Minigames.Basketball;

/// <summary>
/// The play before a free throw: its timeline moves the player's side, the adversaries, the ball and the camera, and a
/// signal at its end hands over to the throw. It also says where the shooter and the others stand for the throw, and
/// the throw's angles from this spot.
/// </summary>
public sealed class BasketballScenarioController : Component
{
    public const string CAMERA_TRACK_NAME = "Camera Track";
    public const string SIGNAL_TRACK_NAME = "Signal Track";
    public const string SPLINE_TRACK_NAME = "Position On Spline Track";
    public const string PLAYER_ANIMATION_TRACK_NAME = "PlayerTrack";
    public const string ALLY_ONE_ANIMATION_TRACK_NAME = "AllyTrack.001";
    public const string ALLY_TWO_ANIMATION_TRACK_NAME = "AllyTrack.002";
    public const string ADVERSARY_ONE_ANIMATION_TRACK_NAME = "AdversaryTrack.001";
    public const string ADVERSARY_TWO_ANIMATION_TRACK_NAME = "AdversaryTrack.002";
    public const string ADVERSARY_THREE_ANIMATION_TRACK_NAME = "AdversaryTrack.003";
    public const string BALL_ANIMATION_TRACK_NAME = "BallAnimationTrack";

    public required Director preShootingScenario;
    public required VirtualCamera preShootingScenarioLastCamera;

    /// <summary>The perfect throw's launch angle from this spot, in degrees above the horizontal.</summary>
    public float shotAngle = 55;

    /// <summary>The screen direction of a straight pull from this spot, in degrees from straight down.</summary>
    public float slingshotAimingAngle;
    public required Transform shooterTransform;
    public IReadOnlyList<Transform> teamMatesTransforms = [];
    public IReadOnlyList<Transform> adversaryTransforms = [];

    private Track? cameraTrack;
    private Track? ballAnimationTrack;
    private Track? ballSplineTrack;
    private int shotNumber;

    public event Action? OnPreShootingScenarioFinished;

    /// <summary>Binds the play's tracks to the athletes and the ball on this court, then unmutes what a throw muted.</summary>
    public void InitTimeline(
        BaseAthleteController player,
        IReadOnlyList<BaseAthleteController> allies,
        IReadOnlyList<BaseAthleteController> adversaries,
        BasketBallController ball,
        int shot
    )
    {
        shotNumber = shot;
        foreach (var track in preShootingScenario.Timeline?.Tracks ?? [])
        {
            object? target = track.Name switch
            {
                CAMERA_TRACK_NAME => CameraBrain.Main,
                SIGNAL_TRACK_NAME => this,
                SPLINE_TRACK_NAME => ball.Transform,
                PLAYER_ANIMATION_TRACK_NAME => player.Animator,
                ALLY_ONE_ANIMATION_TRACK_NAME => At(allies, 0),
                ALLY_TWO_ANIMATION_TRACK_NAME => At(allies, 1),
                ADVERSARY_ONE_ANIMATION_TRACK_NAME => At(adversaries, 0),
                ADVERSARY_TWO_ANIMATION_TRACK_NAME => At(adversaries, 1),
                ADVERSARY_THREE_ANIMATION_TRACK_NAME => At(adversaries, 2),
                BALL_ANIMATION_TRACK_NAME => (object?)ball.animator ?? ball.Transform,
                _ => null,
            };
            if (target is null)
                continue;
            preShootingScenario.Bind(track, target);
            switch (track.Name)
            {
                case CAMERA_TRACK_NAME:
                    cameraTrack = track;
                    break;
                case SPLINE_TRACK_NAME:
                    ballSplineTrack = track;
                    break;
                case BALL_ANIMATION_TRACK_NAME:
                    ballAnimationTrack = track;
                    break;
            }
        }
        Unmute();

        static Animator? At(IReadOnlyList<BaseAthleteController> list, int index) =>
            index < list.Count ? list[index].Animator : null;
    }

    public void Play() => preShootingScenario.Play();

    public void Stop() => preShootingScenario.Stop();

    /// <summary>Lets go of the ball, for the throw.</summary>
    public void MuteBasketBallController()
    {
        foreach (var track in (ReadOnlySpan<Track?>)[ballSplineTrack, ballAnimationTrack])
        {
            if (track is not null)
                track.Muted = true;
        }
        Rebuild(preShootingScenario);
    }

    /// <summary>The signal at the play's end.</summary>
    public void PreShootingScenarioFinished()
    {
        OnPreShootingScenarioFinished.SafeInvoke();
        if (cameraTrack is null || cameraTrack.Muted)
            return;
        cameraTrack.Muted = true;
        if (shotNumber != 0)
            Rebuild(preShootingScenario);
        preShootingScenario.Time = preShootingScenario.Duration;
    }

    protected override void OnDestroy()
    {
        if (cameraTrack is not null)
            Unmute();
    }

    private void Unmute()
    {
        foreach (var track in (ReadOnlySpan<Track?>)[cameraTrack, ballSplineTrack, ballAnimationTrack])
        {
            if (track is not null)
                track.Muted = false;
        }
        Rebuild(preShootingScenario);
    }

    /// <summary>Plays on from where it was, with the tracks now muted or not.</summary>
    internal static void Rebuild(Director director)
    {
        if (director.State == PlayState.Stopped)
            return;
        var (time, playing) = (director.Time, director.IsPlaying);
        director.Stop();
        director.Time = time;
        director.Play();
        if (!playing)
            director.Pause();
    }
}
