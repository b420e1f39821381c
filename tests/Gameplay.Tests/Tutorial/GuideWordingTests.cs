using Korvane.Content.Texts;
using Korvane.Tests.Presentation;

namespace Korvane.Tests.Tutorial;

/// <summary>
/// The guide's texts that ask for a press speak of the device in hand, as a sport's results do: the keys are told of
/// Enter, a controller of its bottom button and a touch screen of a tap, and none of the three only to click.
/// </summary>
public sealed class GuideWordingTests : EngineTest
{
    private readonly List<string> asking;

    public GuideWordingTests()
    {
        var tables = TextContent.ReadTables();
        TextContent.Register(tables);
        GameInputs.CreateReader().Spawn();
        Run(Localization.Initialize());
        // Those that ask for a press with the mouse, which the desktop's keys and mouse start with.
        asking =
        [
            .. tables
                .Keys.Where(key => key.StartsWith("FTUE", StringComparison.Ordinal))
                .Where(key => Localization.GetText(key).Contains("Click", StringComparison.Ordinal)),
        ];
    }

    [Theory]
    [InlineData(DeviceLanguage.English, "Enter", "bottom button", "Tap", "Click")]
    [InlineData(DeviceLanguage.French, "Entrée", "bouton du bas", "Touchez", "Cliquez")]
    public void AGuideTextThatAsksForAPressFollowsTheDevice(
        DeviceLanguage language,
        string keys,
        string pad,
        string touch,
        string click
    )
    {
        Assert.Contains("FTUE__Host_City_More_Challenging_Event", asking);
        Run(Localization.ChangeLanguage(language));
        var bubble = LocalizationTests.Text(asking[0]);
        Assert.All(asking, key => Assert.Contains(keys, Localization.GetText(key)));

        RawInput.Enqueue(InputEvent.ForPadButton(PadButton.South, true));
        Step();
        Assert.All(asking, key => Assert.Contains(pad, Localization.GetText(key)));
        Assert.All(
            asking,
            key => Assert.DoesNotContain(click, Localization.GetText(key), StringComparison.OrdinalIgnoreCase)
        );
        Assert.Contains(pad, bubble.DisplayText.Text);

        RawInput.Enqueue(new InputEvent(InputEventKind.TouchDown) { TouchId = 1 });
        Step();
        Assert.All(
            asking,
            key => Assert.Contains(touch, Localization.GetText(key), StringComparison.OrdinalIgnoreCase)
        );
        Assert.All(
            asking,
            key => Assert.DoesNotContain(click, Localization.GetText(key), StringComparison.OrdinalIgnoreCase)
        );
        Assert.Contains(touch, bubble.DisplayText.Text, StringComparison.OrdinalIgnoreCase);
    }
}
