/*
 * Works out a piece's place, scale, angle and visibility from the time alone, so that a video can
 * loop or be shown at any moment. The authoring calls only record spans; Show reads them back
 * through a Track for each property and overwrites what the piece had.
 */
namespace Korvane.Content.Kit.Videos;

/// <summary>A piece of a tutorial video. Give its moves in order of time; each starts from where the last ended.</summary>
public class VideoActor(SceneObject piece)
{
    /// <summary>
    /// Read once, at construction, so a piece must be placed before it is wrapped.
    /// </summary>
    private readonly Track position = new(piece.Rect.AnchoredPosition);
    private readonly Track scale = new(Vector2.One);
    private readonly Track angle = new(Vector2.Zero);
    private readonly List<(float From, float To)> appearances = [];

    public SceneObject Piece => piece;

    public VideoActor Move(float from, float to, float x, float y, Ease ease = Ease.InOutSine) =>
        Add(position, from, to, new(x, y), ease);

    public VideoActor Scale(float from, float to, float size, Ease ease = Ease.OutBack) =>
        Add(scale, from, to, new(size), ease);

    public VideoActor Turn(float from, float to, float degrees, Ease ease = Ease.InOutSine) =>
        Add(angle, from, to, new(degrees), ease);

    /// <summary>Shows the piece only in the spans given this way.</summary>
    public VideoActor During(float from, float to)
    {
        appearances.Add((from, to));
        return this;
    }

    internal virtual void Show(float time)
    {
        var visible = appearances.Count == 0;
        foreach (var (from, to) in appearances)
            visible |= time >= from && time < to;
        piece.SetActive(visible);
        piece.Rect.AnchoredPosition = position.At(time);
        piece.Rect.LocalScale = new Vector3(scale.At(time), 1);
        piece.Rect.LocalRotation = Quaternion.Euler(0, 0, angle.At(time).X);
    }

    private VideoActor Add(Track track, float from, float to, Vector2 end, Ease ease)
    {
        track.Changes.Add((from, to, end, ease));
        return this;
    }

    private sealed class Track(Vector2 start)
    {
        public List<(float From, float To, Vector2 End, Ease Ease)> Changes { get; } = [];

        public Vector2 At(float time)
        {
            var value = start;
            // Folds the changes in the order they were added. With x going from 0 to 10 over 0 to
            // 1 s, then to 30 over 2 to 4 s, time 3 first yields 10, then 20 halfway along an
            // InOutSine. A change of no length takes its end at once, before the division.
            foreach (var (from, to, end, ease) in Changes)
                if (time >= from)
                    value = time >= to ? end : Vector2.Lerp(value, end, ease.Evaluate((time - from) / (to - from)));
            return value;
        }
    }
}
