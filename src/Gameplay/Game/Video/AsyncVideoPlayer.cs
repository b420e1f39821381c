using Korvane.Game.UI.Loading;
using Korvane.Game.Video;

namespace Korvane.Game.UI;

/// <summary>
/// Prepares the selected sport's tutorial video inside the loading view and plays it once loading is done, the first
/// time only: later, the sport's poster shows, and the video plays when the player asks for it.
/// </summary>
public sealed class AsyncVideoPlayer : Component, IMessageObserver
{
    public required VideoPlayer videoPlayer;
    public required IReadOnlyList<SceneObject> videoObjects;
    public required IReadOnlyList<SceneObject> noVideoObjects;

    private LoadingView loadingView = null!;
    private bool videoReady;
    private bool skippedButtonPressed;

    public void HandleMessage(Enum message, object[] data)
    {
        if (message is LoadingMessages.ShowHowToPlay && VideoPath is { } path)
            videoPlayer.Prepare(path, ShowAndPlay);
        else if (message is LoadingMessages.TapToContinue)
        {
            skippedButtonPressed = true;
            videoPlayer.Pause();
        }
    }

    protected override void OnCreate()
    {
        loadingView = GetInParent<LoadingView>()!;
        loadingView.OnLoadingDone += PlayVideo;
        videoPlayer.EndReached += loadingView.VideoEndReached;
        MessageRelay.Register(this, typeof(LoadingMessages));

        ShowVideo(false);
        if (VideoPath is { } path && !loadingView.HasWatchedTutorialVideo)
            videoPlayer.Prepare(path, ShowVideo);
    }

    /// <summary>The selected sport's video, when it has one.</summary>
    private string? VideoPath =>
        MainDatabase.Instance.VideoDatabase.VideoData.GetTutorialVideoPath(loadingView.SportSelected) is { } path
        && Assets.Exists(path)
            ? path
            : null;

    private void ShowAndPlay(bool isReady)
    {
        ShowVideo(isReady);
        if (isReady && !skippedButtonPressed)
            videoPlayer.Play();
    }

    protected override void OnDestroy() => MessageRelay.UnregisterFromAll(this);

    private void ShowVideo(bool isReady)
    {
        videoReady = isReady;
        foreach (var part in videoObjects)
            part.SetActive(isReady);
        foreach (var part in noVideoObjects)
            part.SetActive(!isReady);
    }

    private void PlayVideo()
    {
        // The player must not be kept waiting for the end of a video that never starts.
        if (!videoReady)
            loadingView.VideoEndReached();
        else if (!skippedButtonPressed)
            videoPlayer.Play();
        loadingView.OfferHowToPlay(!videoReady && VideoPath is not null);
    }
}
