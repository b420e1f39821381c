namespace Korvane.Content.Kit.UI;

/// <summary>The words on a kit piece: a text key, or a label made with <c>Ui.Text</c> or <c>Ui.Label</c>. The piece styles it.</summary>
public readonly struct Caption(SceneObject label)
{
    public string Name => label.Name;

    public static implicit operator Caption(string key) => new(Ui.Text(key));

    public static implicit operator Caption(SceneObject label) => new(label);

    public SceneObject In(TextStyle style)
    {
        style.ApplyTo(label.Require<Label>());
        return label;
    }
}
