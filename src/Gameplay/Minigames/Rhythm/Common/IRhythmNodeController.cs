namespace Korvane.Game.Minigames.Common.Rhythm;

/// <summary>A note, as the rhythm engine judges it.</summary>
public interface IRhythmNodeController
{
    /// <summary>The song time at which the note is to be hit.</summary>
    float GetStartTime();

    /// <summary>The song time at which a hold ends; read only while the note is long and active.</summary>
    float GetEndTime();

    bool IsLong();

    /// <summary>Drops a hold in progress.</summary>
    void ResetActiveState();

    /// <summary>Whether an input of this kind is meant for the note as it stands.</summary>
    bool IsHitTypeValid(int hitType);

    /// <summary>Whether a hold is in progress.</summary>
    bool IsActive();

    /// <summary>The input that meets the note perfectly, which the all-perfect cheat plays for it.</summary>
    int PerfectHitType => (int)RhythmHitType.Tap;

    /// <summary>Judges an input; it may change the result, and must say whether the note is finished.</summary>
    void Hit(int hitType, ref RhythmHitResult result);

    /// <summary>The note has come within a Good or Perfect window.</summary>
    void SetOn();

    void SetOff();
}
