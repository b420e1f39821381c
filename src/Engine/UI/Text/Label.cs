using System.Runtime.InteropServices;

namespace Korvane.Engine.UI;

/// <summary>Rich text that wraps and shrinks to fit its rectangle. A side of length zero sets no limit.</summary>
public class Label : Graphic, IContentSize
{
    private readonly TextBlock block = new();
    private readonly List<char> source = [];
    private string? text = "";
    private bool isParsed;
    private bool isPlaced;
    private float shownSize;
    private bool overflows;

    public Label() => RaycastTarget = false;

    public string Text
    {
        get => text ??= new string(CollectionsMarshal.AsSpan(source));
        set
        {
            SetText(value);
            text = value ?? "";
        }
    }

    public Font Font
    {
        get;
        set => Reflow(ref field, value);
    } = Font.Default;

    /// <summary>The size of the text, or with <see cref="AutoSize"/> the largest it may have.</summary>
    public float FontSize
    {
        get;
        set => Reflow(ref field, value);
    } = 32;

    public bool AutoSize
    {
        get;
        set => Reflow(ref field, value);
    }
    public float MinFontSize
    {
        get;
        set => Reflow(ref field, value);
    } = 18;
    public bool Wrap
    {
        get;
        set => Reflow(ref field, value);
    } = true;

    /// <summary>Switch off for text that a player typed, so that tags in it are shown and not obeyed.</summary>
    public bool IsRichText
    {
        get;
        set => Reflow(ref field, value);
    } = true;

    public Vector2 Alignment
    {
        get;
        set => Reflow(ref field, value);
    } = Align.Center;

    /// <summary>Line height as a multiple of the font size.</summary>
    public float LineSpacing
    {
        get;
        set => Reflow(ref field, value);
    } = 1.2f;

    /// <summary>Extra room between characters, as a fraction of the font size.</summary>
    public float Tracking
    {
        get;
        set => Reflow(ref field, value);
    }

    /// <summary>Thickness of the outline as a fraction of the font size; zero for none.</summary>
    public float Outline
    {
        get;
        set => Reflow(ref field, value);
    }

    public Color OutlineColor
    {
        get;
        set => Change(ref field, value);
    } = Color.Black;

    /// <summary>How far a copy of the outline drops below the text, as a fraction of the font size.</summary>
    public float OutlineDrop
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Shows only this many characters, without moving them.</summary>
    public int MaxVisibleCharacters
    {
        get;
        set => Change(ref field, value);
    } = int.MaxValue;

    /// <summary>The displayed characters, without markup, where they were laid out.</summary>
    public ReadOnlySpan<TextCharacter> Characters
    {
        get
        {
            Place();
            return CollectionsMarshal.AsSpan(block.Characters);
        }
    }

    /// <summary>The text as it reads on screen.</summary>
    public string PlainText => string.Concat(Characters.ToArray().Select(c => c.Character));

    /// <summary>The font size after shrinking to fit.</summary>
    public float ShownFontSize
    {
        get
        {
            Place();
            return shownSize;
        }
    }

    /// <summary>Whether the text spills out of its rectangle even at its smallest size.</summary>
    public bool Overflows
    {
        get
        {
            Place();
            return overflows;
        }
    }

    protected internal override bool SnapsToPixels => true;

    private float Margin => Outline * FontSize;

    private Vector2 Room =>
        new(
            RectTransform.Size.X > 0 ? RectTransform.Size.X - 2 * Margin : float.MaxValue,
            RectTransform.Size.Y > 0 ? RectTransform.Size.Y : float.MaxValue
        );

    private float WrapWidth => Wrap ? Room.X : float.MaxValue;

    /// <summary>Sets the text without allocating, for numbers that change every frame.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(CollectionsMarshal.AsSpan(source)))
            return;
        source.Clear();
        source.AddRange(value);
        text = null;
        Invalidate();
    }

    public float ContentSize(Axis axis)
    {
        Parse();
        isPlaced = false;
        return axis == Axis.Vertical ? block.Break(FontSize, WrapWidth, !AutoSize).Y
            : source.Count == 0 ? 0
            : block.Break(FontSize, float.MaxValue, false).X + 2 * Margin;
    }

    protected internal override void OnRectChanged()
    {
        base.OnRectChanged();
        isPlaced = false;
    }

    protected override void BuildMesh(UIMesh mesh) => TextMesher.Build(this, mesh);

    protected override void OnEnable()
    {
        base.OnEnable();
        UILayout.MarkDirty(RectTransform);
    }

    private void Reflow<T>(ref T slot, T value)
    {
        if (Change(ref slot, value))
            Invalidate();
    }

    private void Invalidate()
    {
        isParsed = isPlaced = false;
        MarkMeshDirty();
        if (IsActiveAndEnabled)
            UILayout.MarkDirty(RectTransform);
    }

    private void Parse()
    {
        if (isParsed)
            return;
        isParsed = true;
        block.LineSpacing = LineSpacing;
        block.Tracking = Tracking;
        RichText.Parse(CollectionsMarshal.AsSpan(source), IsRichText, Font, FontSize, block.Characters);
    }

    private void Place()
    {
        if (isPlaced)
            return;
        Parse();
        isPlaced = true;
        UIStats.TextLayouts++;
        shownSize = AutoSize && !FitsAt(FontSize) ? LargestSizeThatFits() : FontSize;
        block.Break(shownSize, WrapWidth, splitWords: true);
        overflows = block.LineCount > 0 && !block.Fits(Room, shownSize);
        block.Place(new Edges(Margin, 0).Shrink(RectTransform.Rect), Alignment, shownSize, Font.CapHeight);
    }

    private bool FitsAt(float size)
    {
        block.Break(size, WrapWidth, splitWords: false);
        return block.Fits(Room, size);
    }

    private float LargestSizeThatFits()
    {
        var (fits, tooBig) = (MathF.Min(MinFontSize, FontSize), FontSize);
        while (tooBig - fits > 0.5f)
        {
            var middle = (fits + tooBig) / 2;
            (fits, tooBig) = FitsAt(middle) ? (middle, tooBig) : (fits, middle);
        }
        return fits;
    }
}
