using Korvane.Engine.Input;
using Korvane.Engine.UI;

namespace Korvane.Engine.Tests.UI;

public sealed class PointerTests : UITest
{
    private readonly List<string> heard = [];

    [Fact]
    public void AClickNeedsItsReleaseOverTheButton()
    {
        AddButton(Root, "a");
        Send(Down(Middle), Up(Middle), Down(Middle), Up(Vector2.One));
        Assert.Equal(["a down", "a up", "a click", "a down", "a up"], heard);
    }

    [Fact]
    public void SortingGroupsAndMasksDecideWhatIsHit()
    {
        var group = new CanvasGroup();
        var lifted = AddButton(
            Add(Root, 0, 0, new Canvas { OverrideSorting = true, SortingOrder = 5 }, group),
            "lifted"
        );
        var mask = new RectMask();
        var later = AddButton(Add(Root, 100, 100, mask), "later");
        Assert.Same(lifted.Object, Pointers.TopHit(Middle)?.Object);

        group.Interactable = false;
        Send(Down(Middle), Up(Middle));
        Assert.Empty(heard);

        group.BlocksRaycasts = false;
        Assert.Same(later.Object, Pointers.TopHit(Middle)?.Object);

        mask.Padding = new Edges(60, 0, 0, 0);
        Assert.False(Pointers.IsOverInterface(Middle));
    }

    [Fact]
    public void DraggingAListCancelsTheClickCoastsAndComesToRestWithinItsEnds()
    {
        var viewport = Add(Root, 200, 200, new RectMask(), new HitArea());
        var content = Add(viewport, 200, 600);
        var list = viewport.Object.Add(new ScrollView { Content = content, Vertical = true });
        AddButton(content, "row");

        Send(Down(Middle), InputEvent.ForMouseMove(Middle + new Vector2(0, 40)), Up(Middle + new Vector2(0, 80)));
        Assert.Equal(["row down", "row up"], heard);
        StepSeconds(3);
        Assert.Equal(0, list.VerticalPosition, 0.001f);

        Send(InputEvent.ForWheel(new Vector2(0, 10), Middle));
        StepSeconds(1);
        Assert.Equal(1, list.VerticalPosition, 0.001f);
    }

    [Fact]
    public void AGroupKeepsOneToggleOn()
    {
        var group = new ToggleGroup();
        Toggle first = new() { Group = group, IsOn = true },
            second = new() { Group = group };
        Add(Root, 100, 100, new HitArea(), second);
        first.ValueChanged += on => heard.Add($"first {on}");
        second.ValueChanged += on => heard.Add($"second {on}");

        Send(Down(Middle), Up(Middle), Down(Middle), Up(Middle));
        first.SetWithoutNotify(true);

        Assert.Equal(["first False", "second True"], heard);
        Assert.False(second.IsOn);
    }

    [Fact]
    public void AnInputFieldFiltersAndLimitsWhatIsTypedOrPasted()
    {
        var (label, caret) = (new Label(), new Image());
        Add(Add(Root, 300, 50, label), 0, 0, caret);
        var input = new InputField
        {
            Label = label,
            Caret = caret,
            CharacterLimit = 5,
            Filter = char.IsLetter,
        };
        Add(Root, 300, 50, new HitArea(), input);
        input.EditEnded += heard.Add;
        Shell.Clipboard = "x\n1yz!w";

        Send(
            InputEvent.ForText("early"),
            Down(Middle),
            Up(Middle),
            InputEvent.ForText("a2b"),
            InputEvent.ForKey(Key.Left, true)
        );
        Assert.True(Shell.TextEntry);
        Send(InputEvent.ForKey(Key.LeftControl, true), InputEvent.ForKey(Key.V, true), Down(Vector2.One));

        Assert.Equal(["axyzb"], heard);
        Assert.False(Shell.TextEntry);
    }

    private Button AddButton(RectTransform parent, string name)
    {
        var button = new Button();
        button.Pressed += () => heard.Add($"{name} down");
        button.Released += () => heard.Add($"{name} up");
        button.Clicked += () => heard.Add($"{name} click");
        Add(parent, 200, 200, new Image(), button);
        return button;
    }
}
