using Korvane.Core.Authoring;
using Korvane.Core.UI;

namespace Korvane.Game.Minigames.FreeTap;

/// <summary>
/// One note of a free-tap pattern: where it sits in the play area, when it comes into view and when it is to be hit,
/// and for a held note the curve that the finger follows to its release.
/// </summary>
public sealed class FreeTapNodeData : JsonDataClass
{
    /// <summary>Exactly "Tap" or "Hold".</summary>
    [EnumString(typeof(RhythmNodeType))]
    public string type = "";

    /// <summary>Seconds before <see cref="startTime"/> at which the note comes into view.</summary>
    public float leadIn;

    /// <summary>Seconds from the pattern's start at which the note is to be tapped.</summary>
    public float startTime;

    /// <summary>For a held note, the seconds at which it is to be released.</summary>
    public float endTime;

    /// <summary>The number shown on the notes starts again at 1 here.</summary>
    public bool newCombo;

    /// <summary>The note's centre, in units of a 1920 x 1080 play area whose origin is its centre (y up).</summary>
    public Vector2 position;

    /// <summary>Held notes only: the path from start to end, relative to the note's centre, in the same units.</summary>
    public List<BezierPoint2D> curvePoints = [];

    /// <summary>The kind, or null for a text that names none (such a note is left out, and numbers nothing).</summary>
    // Only an exact name: a plain parse would also take "1" or "Tap, Hold" and turn a typo into a hold.
    public RhythmNodeType? Type =>
        Enum.GetNames<RhythmNodeType>().Contains(type) ? Enum.Parse<RhythmNodeType>(type) : null;

    public float StartTime => startTime;
    public float EndTime => endTime;
    public Vector2 Position => position;

    /// <summary>The seconds that a hold lasts; never below 0.</summary>
    public float Length => MathF.Max(0, endTime - startTime);

    public FreeTapNodeData Copy()
    {
        var copy = (FreeTapNodeData)MemberwiseClone();
        copy.curvePoints = [.. curvePoints];
        return copy;
    }
}
