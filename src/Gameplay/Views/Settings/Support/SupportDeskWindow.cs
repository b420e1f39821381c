using Korvane.Online.Support;

namespace Korvane.Game.UI.Views.HUD.Settings;

/// <summary>The help desk's window: the player writes a request, which is kept on this device, as the window says.</summary>
public sealed class SupportDeskWindow : Component
{
    public required SupportDeskClient client;
    public required InputField requestField;
    public required Button sendButton;
    public required Button closeButton;
    public required LocalizedText status;

    public void OpenCreateRequest(string text)
    {
        Object.SetActive(true);
        requestField.Text = text;
        status.SetEmpty(true);
    }

    protected override void OnCreate()
    {
        status.SetEmpty(true);
        sendButton.Clicked += Send;
        closeButton.Clicked += Hide;
        client.RequestCreated += ShowResult;
    }

    protected override void OnDestroy()
    {
        sendButton.Clicked -= Send;
        closeButton.Clicked -= Hide;
        client.RequestCreated -= ShowResult;
    }

    private void Send()
    {
        var text = requestField.Text.Trim();
        if (text.Length == 0)
        {
            status.SetID(LocID.Setting__Support_Empty);
            return;
        }
        sendButton.Interactable = false;
        client.CreateRequest(Localization.GetText(LocID.Setting__Support_Subject), text);
    }

    private void ShowResult(SupportRequest? request)
    {
        sendButton.Interactable = true;
        if (request is null)
        {
            status.SetID(LocID.Setting__Support_Failed);
            return;
        }
        requestField.Text = "";
        status.SetID(LocID.Setting__Support_Sent);
        status.SetParameter("0", request.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private void Hide() => Object.SetActive(false);
}
