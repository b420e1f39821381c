namespace Korvane.Engine.UI;

/// <summary>Switches part of a screen between an "on" look and an "off" look.</summary>
public class Toggleable : Component
{
    public SceneObject[] ShownWhenOn { get; init; } = [];
    public (Graphic Graphic, Color On, Color Off)[] Tints { get; init; } = [];

    public bool IsOn { get; private set; }

    public void Set(bool on)
    {
        IsOn = on;
        foreach (var shown in ShownWhenOn)
            shown.SetActive(on);
        foreach (var tint in Tints)
            tint.Graphic.Color = on ? tint.On : tint.Off;
    }

    protected override void OnCreate() => Set(IsOn);
}
