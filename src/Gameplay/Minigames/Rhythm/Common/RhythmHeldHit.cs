namespace Korvane.Game.Minigames.Common.Rhythm;

/// <summary>
/// How a held note takes its inputs, for every sport that has one: a tap that is no failure starts the hold, and its
/// release, or the clock passing the note's end, finishes the note with what the starting tap scored. A failed start
/// ends the note at once, unless the sport lets an early one be tapped again.
/// </summary>
public sealed class RhythmHeldHit
{
    private RhythmTapResults initialResult;

    /// <summary>Between a good start and the release.</summary>
    public bool IsActive { get; private set; }

    public void Reset() => IsActive = false;

    public bool IsHitTypeValid(int hitType) => hitType == (int)(IsActive ? RhythmHitType.Release : RhythmHitType.Tap);

    public void Hit(int hitType, ref RhythmHitResult result, bool earlyFailTapsAgain)
    {
        if (hitType == (int)RhythmHitType.Tap)
        {
            initialResult = result.Result;
            IsActive = initialResult != RhythmTapResults.Fail;
            result.nodeFinished = initialResult == RhythmTapResults.Fail && (!earlyFailTapsAgain || result.offset >= 0);
        }
        else if (hitType is (int)RhythmHitType.Release or (int)RhythmHitType.NoHit)
        {
            result.nodeFinished = true;
            if (IsActive)
                result.resultId = (int)initialResult;
            IsActive = false;
        }
    }
}
