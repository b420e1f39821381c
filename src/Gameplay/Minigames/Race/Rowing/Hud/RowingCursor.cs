using Korvane.Core.UI;

namespace Korvane.Game.Minigames.Rowing;

/// <summary>The timing bar's cursor: where it stands, which way it goes, and how it looks in and out of the zones.</summary>
public sealed class RowingCursor
{
    public const float MIDDLE = 0.5f;

    public required Slider cursor;
    public required Image cursorVisual;
    public Color cursorNormalColor = Color.White;
    public Color cursorGreenColor = Color.White;
    public Color cursorGreenPressedColor = Color.White;
    public Color cursorFailColor = Color.White;
    public Vector3 cursorPressedScale = Vector3.One;
    public Vector3 cursorFailPressedScale = Vector3.One;
    public float animationTime = 0.1f;
    private Vector3 originalScale = Vector3.One;

    /// <summary>-1 moving left, 0 still, 1 moving right.</summary>
    public int Direction { get; set; }

    public float Value => cursor.Value;
    public bool IsCentered => cursor.Value == MIDDLE;

    public void Initialize() => originalScale = cursorVisual.Transform.LocalScale;

    /// <summary>A sweep from end to end takes 1 / speed seconds.</summary>
    public void Move(float speed) =>
        cursor.Value = Math.Clamp(cursor.Value + Frame.DeltaTime * speed * Direction, 0, 1);

    public void Reset()
    {
        cursor.Value = MIDDLE;
        Direction = 0;
        cursorVisual.KillTweens();
        cursorVisual.Color = cursorNormalColor;
        cursorVisual.Transform.KillTweens();
        cursorVisual.Transform.LocalScale = originalScale;
    }

    public void SetGreenZoneVisual() => RowingLooks.FadeColor(cursorVisual, cursorGreenColor, animationTime);

    public void SetPressedGreenZoneVisual() =>
        RowingLooks.FadeColor(cursorVisual, cursorGreenPressedColor, animationTime);

    public void SetNormalVisual() => RowingLooks.FadeColor(cursorVisual, cursorNormalColor, animationTime);

    public void SetFailVisual() => RowingLooks.FadeColor(cursorVisual, cursorFailColor, animationTime);

    public void SetPressed() => RowingLooks.Scale(cursorVisual, cursorPressedScale, animationTime);

    public void SetFailPressed() => RowingLooks.Scale(cursorVisual, cursorFailPressedScale, animationTime);

    public void SetNonPressed() => RowingLooks.Scale(cursorVisual, originalScale, animationTime);
}

/// <summary>One green end of the timing bar: whether this visit may still take its stroke, and how it shows it.</summary>
public sealed class RowingGreenZone(
    float position,
    Image greenZone,
    Color normalColor,
    Color pressedColor,
    float fadeTime,
    Vector3 pressedScale
)
{
    private readonly Vector3 originalScale = Init(greenZone, normalColor);

    /// <summary>The zone's share of the bar, from its own end.</summary>
    public float Position => position;

    /// <summary>False from a good stroke here until the cursor has left the zone.</summary>
    public bool CanTap { get; private set; } = true;

    public void EnableZone()
    {
        CanTap = true;
        RowingLooks.FadeColor(greenZone, normalColor, fadeTime);
        RowingLooks.Scale(greenZone, originalScale, fadeTime);
    }

    public void DisableZone()
    {
        CanTap = false;
        RowingLooks.FadeColor(greenZone, pressedColor, fadeTime);
        RowingLooks.Scale(greenZone, pressedScale, fadeTime);
    }

    private static Vector3 Init(Image image, Color color)
    {
        image.Color = color;
        return image.Transform.LocalScale;
    }
}

/// <summary>The timing bar's fades of colour and changes of scale, each replacing the one before on its picture.</summary>
internal static class RowingLooks
{
    public static void FadeColor(Image image, Color color, float seconds)
    {
        image.KillTweens();
        Tween.To(() => image.Color, value => image.Color = value, color, seconds).WithTarget(image);
    }

    public static void Scale(Image image, Vector3 scale, float seconds)
    {
        image.Transform.KillTweens();
        image.Transform.TweenScale(scale, seconds);
    }
}
