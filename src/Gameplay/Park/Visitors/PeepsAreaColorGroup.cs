namespace Korvane.Game.Peeps;

/// <summary>An authoring aid: gives the areas below it one colour, made from its name.</summary>
public sealed class PeepsAreaColorGroup : Component
{
    public Color areaColor;

    public void RefreshAreaColor()
    {
        var hash = TextHash.Of(Object.Name);
        var skipped = Math.Abs((long)hash).ToString().Sum(digit => digit - '0') % 2;
        areaColor = Color.FromBytes(Byte(0), Byte(1), Byte(2)).WithAlpha(0.5f);
        foreach (var area in GetAllInChildren<PeepsArea>(includeInactive: true))
            area.GizmoColor = areaColor;

        byte Byte(int index) => (byte)(hash >> ((index + skipped) * 8));
    }
}
