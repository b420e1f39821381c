namespace Korvane.Engine.UI;

/// <summary>A value in a range, shown by a fill and a handle. One that is not interactable is a progress bar.</summary>
public class Slider : Control, IDragHandler
{
    private float requested;

    public event Action<float>? ValueChanged;

    /// <summary>An image that is filled as far as the value; its fill mode gives the slider's direction.</summary>
    public Image? Fill
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>Anchored at the value's place in its parent.</summary>
    public RectTransform? Handle
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public float MinValue
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }
    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 1;

    public float Value
    {
        get => Limit(requested);
        set
        {
            var before = Value;
            SetWithoutNotify(value);
            if (Value != before)
                ValueChanged?.Invoke(Value);
        }
    }

    public float NormalizedValue
    {
        get => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;
        set => Value = float.Lerp(MinValue, MaxValue, value);
    }

    private int AxisIndex => Fill?.FillMode is FillMode.FromBottom or FillMode.FromTop ? 1 : 0;

    public void SetWithoutNotify(float value)
    {
        requested = float.IsNaN(value) ? MinValue : Limit(value);
        Show();
    }

    /// <summary>Moves the value by a tenth of its range the way that a direction points along it; false across it.</summary>
    public bool Nudge(Vector2 direction)
    {
        var along = MathF.Sign(direction[AxisIndex]);
        if (along == 0)
            return false;
        var range = MaxValue - MinValue;
        var step = range / 10;
        Value += along * (Fill?.FillMode is FillMode.FromRight or FillMode.FromTop ? -step : step);
        return true;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public bool AcceptsDrag(PointerEvent pointer) => IsPressed;

    public void OnDrag(PointerEvent pointer)
    {
        var track = Handle?.Parent as RectTransform ?? RectTransform;
        if (IsPressed && track.TryScreenToLocal(pointer.Position, out var local))
            NormalizedValue = Directed(((local - track.Rect.Min) / track.Size)[AxisIndex]);
    }

    private float Limit(float value) => MathF.Max(MinValue, MathF.Min(MaxValue, value));

    private float Directed(float fraction) =>
        Fill?.FillMode is FillMode.FromRight or FillMode.FromTop ? 1 - fraction : fraction;

    private void Show()
    {
        Fill?.FillAmount = NormalizedValue;
        Handle?.AnchorMin = Handle.AnchorMin.WithElement(AxisIndex, Directed(NormalizedValue));
        Handle?.AnchorMax = Handle.AnchorMax.WithElement(AxisIndex, Directed(NormalizedValue));
    }
}
