/*
 * Keeps a list of texts and the index of the chosen one, whose text the caption shows. Open builds
 * a button for each option, sizes the popup and picks the side it opens to; Close destroys the
 * buttons again. A click on a row closes the list and sets Value, which raises ValueChanged if the
 * index changed.
 */
namespace Korvane.Engine.UI;

/// <summary>A choice among texts, made in a list that opens under it.</summary>
public sealed class Dropdown : Control, IClickHandler
{
    private readonly List<string> options = [];
    private readonly List<SceneObject> items = [];
    private int value;

    public event Action<int>? ValueChanged;

    public required Label Caption { get; init; }

    /// <summary>A child that is active while the dropdown is open. It hangs by its pivot from the nearer edge.</summary>
    public required RectTransform Popup { get; init; }

    public required ScrollView List { get; init; }

    /// <summary>Builds the row of an option from its text and whether it is the chosen one.</summary>
    public required Func<string, bool, Button> CreateItem { get; init; }

    public float MaxPopupHeight { get; init; } = 440;

    public IReadOnlyList<string> Options => options;

    public bool IsOpen => Popup.Object.ActiveSelf;

    public int Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetWithoutNotify(value);
            if (this.value != before)
                ValueChanged?.Invoke(this.value);
        }
    }

    public void SetOptions(IEnumerable<string> texts)
    {
        options.Clear();
        options.AddRange(texts);
        SetWithoutNotify(value);
    }

    public void SetWithoutNotify(int index)
    {
        // The inner Max holds the upper bound at 0 when there are no options, as Clamp throws if
        // it falls below the lower one.
        value = Math.Clamp(index, 0, Math.Max(0, options.Count - 1));
        Caption.Text = options.Count > 0 ? options[value] : "";
    }

    public void Open()
    {
        if (IsOpen || options.Count == 0)
            return;
        Popup.Object.SetActive(true);
        for (var i = 0; i < options.Count; i++)
            AddItem(i);
        // Lays out the new rows now, since the height is measured from them.
        UILayout.Flush();

        // The rows plus what the popup has around its viewport: 300 of rows, in a popup of 200
        // with a viewport of 180, ask for 320.
        var height = MathF.Min(MaxPopupHeight, List.Content.Size.Y + Popup.Size.Y - List.Viewport.Size.Y);
        // Edge 0 hangs the popup from the bottom; edge 1 stands it on the top when the space below
        // is too small.
        var edge = RectTransform.ScreenRect.Y / UISpace.Scale >= height ? 0 : 1;
        Popup.AnchorMin = new Vector2(0, edge);
        Popup.AnchorMax = new Vector2(1, edge);
        Popup.Pivot = new Vector2(0.5f, 1 - edge);
        Popup.SetSizeAlong(Axis.Vertical, height);
        List.ScrollTo((RectTransform)items[value].Transform);
    }

    public void Close()
    {
        foreach (var item in items)
        {
            item.SetActive(false);
            item.Destroy();
        }
        items.Clear();
        Popup.Object.SetActive(false);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsOpen)
            Close();
        else if (IsInteractable)
            Open();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void AddItem(int index)
    {
        var item = CreateItem(options[index], index == value);
        item.Clicked += () =>
        {
            // Closed first, so that a ValueChanged handler finds the list shut.
            Close();
            Value = index;
        };
        item.Transform.SetParent(List.Content, false);
        items.Add(item.Object);
    }
}
