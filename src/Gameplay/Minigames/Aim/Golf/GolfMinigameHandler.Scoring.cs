using System.Globalization;

namespace Korvane.Game.Minigames.Golf;

// The hole's end as the player sees it: the drop, the watch on the cup and the turn to the golfer, the booking of
// the hole on the player's card (GolfCard) and the field's (GolfField), the standings' order and the word that
// greets the player's hole.
public sealed partial class GolfMinigameHandler
{
    // Forked from the game's random numbers, so that a seed repeats the field's holes.
    private readonly GolfField field = new(Rng.Fork());

    public void DetermineTransition(bool isBallInHole)
    {
        if (!isBallInHole)
        {
            PlayInBetweenStrokesTransition();
            return;
        }
        AudioManager.Instance.Play(AudioID.SFX_Golf_BallInHole);
        // The camera stays where the roll brought it and watches the cup a moment, rather than diving in after the
        // ball; then it turns to the golfer, since after a short putt it would be left over the cup, up against them.
        followCam.SetFollowTarget(null);
        SetScores();
        StateMachine.SetState<GolfHoleOver>();
        StartRoutine(AfterTheDrop());
    }

    /// <summary>How long the camera watches the cup after the ball drops before it shows the golfer.</summary>
    private const float DropWatchSeconds = 0.6f;

    /// <summary>How near the golfer's head the camera that watches the cup may stand.</summary>
    public const float CameraRoomAroundGolfer = 1.6f;

    /// <summary>The height of the golfer's head over its feet, which the cameras keep their room from.</summary>
    public const float GolferHeadHeight = 1.4f;

    /// <summary>Whether a camera standing here would be up against the golfer's head.</summary>
    public static bool IsNearTheGolfersHead(Vector3 camera, GolfAthleteController golfer) =>
        Vector3.Distance(camera, golfer.Transform.Position + Vector3.UnitY * GolferHeadHeight)
        <= CameraRoomAroundGolfer;

    /// <summary>
    /// Whether the golfer, from the crown to the hips, stands in the picture of a camera at this pose and field of view,
    /// seen at this width to height: a golfer seen from the cup would be under the hole's word and the HUD, which are
    /// placed for the camera that turns to them.
    /// </summary>
    public static bool ShowsTheGolfer(
        Vector3 position,
        Quaternion rotation,
        float fieldOfView,
        float aspect,
        GolfAthleteController golfer
    )
    {
        if (golfer is not { IsVisible: true, Opacity: > 0 })
            return false;
        var toView = Quaternion.Inverse(rotation);
        var tan = MathF.Tan(fieldOfView * Maths.Deg2Rad / 2);
        foreach (var height in (ReadOnlySpan<float>)[GolferHeadHeight + 0.2f, GolferHeadHeight, 0.95f, 0.5f])
        {
            var seen = toView * (golfer.Transform.Position + Vector3.UnitY * height - position);
            if (seen.Z > 0 && MathF.Abs(seen.Y) <= seen.Z * tan && MathF.Abs(seen.X) <= seen.Z * tan * aspect)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether the golfer is in sight of the camera that watches the cup: in the window's picture, or in that of the
    /// camera itself, which may have swung round in this very frame, before the window's follows.
    /// </summary>
    private bool SeesTheGolfer(GolfAthleteController golfer)
    {
        if (Camera.Main is not { } eye)
            return false;
        var shown = ShowsTheGolfer(eye.Transform.Position, eye.Transform.Rotation, eye.FieldOfView, eye.Aspect, golfer);
        return shown
            || CameraBrain.Main?.Live is { } cup
                && ShowsTheGolfer(cup.Transform.Position, cup.Transform.Rotation, cup.FieldOfView, eye.Aspect, golfer);
    }

    private IEnumerator AfterTheDrop()
    {
        // The camera watches the cup a moment, then turns to the golfer; at once, in any frame of that moment, if it
        // stands up against the golfer's head after a short putt, or if the golfer comes into its picture, under the
        // hole's word. The end of the hole begins at the next step; should the game move on from it first, the watch
        // ends there.
        var begun = false;
        for (var watched = 0f; watched < DropWatchSeconds; watched += Frame.DeltaTime)
        {
            begun |= CurrentState is GolfHoleOver;
            if (begun && CurrentState is not GolfHoleOver)
                yield break;
            if (
                PlayerAthlete is { } golfer
                && (IsNearTheGolfersHead(followCam.Transform.Position, golfer) || SeesTheGolfer(golfer))
            )
                break;
            yield return null;
        }
        if (!begun || CurrentState is GolfHoleOver)
            TurnToTheGolfer();
    }

    private void TurnToTheGolfer()
    {
        ShowReactionCam();
        if (PlayerAthlete is not { IsVisible: true, Opacity: >= 1 })
            ShowAthlete(0, null);
    }

    /// <summary>Books the hole for everyone: the player's strokes against par, and each rival's draw.</summary>
    public void SetScores()
    {
        var player = PlayerData.ScoreAs<QualificationScore>() ?? GolfField.NewScore(PlayerData);
        player.AddScore(playerCurrentHoleScore);
        card.HoleOut();
        field.Book(Characters.AthletesData, card.Pars, IsFinalHole, CurrentRoundData, Rivals);
        if (IsFinalHole)
        {
            BreakTieScore();
            AddMinigameScore(PlayerData.Score.CurrentTotalScore);
        }
        SetAthletesResults();
    }

    /// <summary>
    /// Makes the totals in the standings' top five all differ, a stroke at a time against the rivals, never the player
    /// (the rule is <see cref="GolfField"/>'s).
    /// </summary>
    public void BreakTieScore() => field.BreakTies(Characters.AthletesData, SortAthletesData, HoleCount);

    /// <summary>Lowest total first; among equals the player, then the place held before, so that the order holds.</summary>
    protected override void SortAthletesData() => base.SortAthletesData();

    /// <summary>A new round: every athlete's hole scores go, its competition's total stays.</summary>
    public void ResetScores()
    {
        foreach (var athlete in Characters.AthletesData)
            athlete.ScoreAs<QualificationScore>()?.ResetScores();
    }

    /// <summary>The word for the player's hole, and its sound.</summary>
    public void SetLocIdForSpecificScore(LocalizedText text)
    {
        var (id, sound) = GolfCard.WordOf(CurrentStrokes, playerCurrentHoleScore, Words);
        text.SetID(id);
        if (id == plusXScoringLocId)
            text.SetParameter("0", playerCurrentHoleScore.ToString("+0;-0;0", CultureInfo.InvariantCulture));
        AudioManager.Instance.Play(sound);
    }

    private ScoringWords Words =>
        new(
            holeInOneScoringLocId,
            minusThreeScoringLocId,
            minusTwoScoringLocId,
            minusOneScoringLocId,
            perfectScoringLocId,
            plusOneScoringLocId,
            plusTwoScoringLocId,
            plusThreeScoringLocId,
            plusFourScoringLocId,
            plusXScoringLocId
        );
}
