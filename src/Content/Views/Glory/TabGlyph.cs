namespace Korvane.Content.Views.Glory;

/// <summary>Keeps a tab's glyph in the colour of its title.</summary>
internal sealed class TabGlyph : Component
{
    public required Image icon;
    public required Label title;

    protected override void OnLateUpdate() => icon.Color = title.Color;
}
