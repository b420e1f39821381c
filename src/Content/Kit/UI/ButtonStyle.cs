/*
 * Pairs two colours for the layers that Ui.Chunky draws; being a record struct it compares by
 * value, which Chunky uses to recognise Go when it sets the focus priority.
 */
namespace Korvane.Content.Kit.UI;

/// <summary>The colours of a chunky button's face and of the lip under it.</summary>
public readonly record struct ButtonStyle(Color Face, Color Lip)
{
    public static readonly ButtonStyle Go = new(Theme.Green, Color.Hex("#23964A"));
    public static readonly ButtonStyle Other = new(Theme.Blue, Color.Hex("#1C5FC4"));
    public static readonly ButtonStyle Spend = new(Theme.Gold, Color.Hex("#D98E04"));
    public static readonly ButtonStyle Danger = new(Theme.Red, Color.Hex("#C7343F"));
    public static readonly ButtonStyle Off = new(Theme.Grey, Color.Hex("#7F89A5"));
    public static readonly ButtonStyle White = new(Color.White, Color.Hex("#C3CBE4"));

    /// <summary>
    /// Derives the lip by darkening the face, for colours without a preset.
    /// </summary>
    public static ButtonStyle Of(Color face) => new(face, face.Darker(0.26f));
}
