using System.Globalization;
using Korvane.Game.Support;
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

    /// <summary>Where the requests kept so far are listed, newest first, each with the desk's replies.</summary>
    public required Transform requestList;
    public required Template<Label> requestTemplate;

    public void OpenCreateRequest(string text)
    {
        Object.SetActive(true);
        requestField.Text = text;
        status.SetEmpty(true);
    }

    /// <summary>Shows the requests kept so far; reading them counts their replies as read.</summary>
    public void RefreshRequests() =>
        OnlineServices.Current.SupportDesk.GetRequests(requests =>
        {
            if (requests is null)
                return;
            // The replies are read now: the help badge must hear so from the desk, not from what it heard before.
            SupportDeskUpdates.Forget();
            if (!Object.IsAlive)
                return;
            foreach (var child in requestList.Children)
                child.Object.Destroy();
            foreach (var request in requests.Reverse())
                requestTemplate.Instantiate(requestList).Text = Describe(request);
            // An empty box says why it is empty.
            if (requests.Count == 0)
                requestTemplate.Instantiate(requestList).Text = Localization.GetText(LocID.Setting__Support_None);
        });

    protected override void OnEnable() => RefreshRequests();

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
        RefreshRequests();
        status.SetID(LocID.Setting__Support_Sent);
        status.SetParameter("0", request.Id.ToString(CultureInfo.InvariantCulture));
    }

    private void Hide() => Object.SetActive(false);

    // The player's own words are shown as typed, tags and all, so the list is plain text.
    private static string Describe(SupportRequest request) =>
        string.Join(
            "\n",
            [
                $"{request.CreatedAt.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)} · {request.Description}",
                .. request.Replies.Select(reply => $"» {reply}"),
            ]
        );
}
