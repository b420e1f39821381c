namespace Korvane.Content.Kit.UI;

/// <summary>Sounds when the control beside it is clicked. It goes before the control, whose click may close the screen.</summary>
public sealed class ClickSound : Component, IClickHandler
{
    public AudioID? Sound { get; set; } = AudioID.SFX_UI_ButtonClick;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Sound is { } sound && Require<Control>().IsInteractable && !AudioManager.IsInstanceNull)
            AudioManager.Instance.Play(sound);
    }
}
