/*
 * Shows one tip and carries out its click. ProTipUI fills the button through Setup, again at each
 * refresh; a click then reports the tip's class to telemetry, follows its redirect and runs the
 * callback given to Setup.
 */
using Korvane.Game.ProTips;

namespace Korvane.Game.UI;

/// <summary>One suggestion, which takes the player to where it points.</summary>
public sealed class ProTipButton : Component
{
    public required Button button;
    public required LocalizedText txtHint;
    public required Image icon;

    private ProTipBase? proTip;
    private Action? onClick;

    public bool LockButton { get; set; }

    public void Setup(ProTipBase tip, string? iconAddress, Action clicked)
    {
        (proTip, onClick) = (tip, clicked);
        txtHint.SetID(tip.GetText(), display: false);
        txtHint.SetParameters(tip.GetParameters(), localized: true);
        foreach (var (parameter, color) in tip.GetColorTags())
            txtHint.SetColorTagOnParameter(parameter, color);
        this.LoadInto(icon, iconAddress);
    }

    public void OnClick()
    {
        // Before the first Setup there is no tip to follow. Setup leaves LockButton alone, so a
        // refresh does not unlock the button.
        if (proTip is null || LockButton)
            return;
        Telemetry.SendEvent(
            GameTelemetryEvent.protipClicked,
            new() { [GameTelemetryParameter.protipCategory] = proTip.GetType().Name }
        );
        proTip.OnClickRedirect();
        // ProTipUI passes its LockButtons here, so following one tip locks the whole row.
        onClick.SafeInvoke();
    }

    protected override void OnCreate() => button.Clicked += OnClick;

    protected override void OnDestroy() => AssetLoader.Release(this);
}
