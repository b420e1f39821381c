using Korvane.Game.UI.Loading;
using Korvane.Game.Video;

namespace Korvane.Game.UI;

/// <summary>Prepares the selected sport's tutorial video inside the loading view, and plays it once loading is done.</summary>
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
        if (message is not LoadingMessages.TapToContinue)
            return;
        skippedButtonPressed = true;
        videoPlayer.Pause();
    }

    protected override void OnCreate()
    {
        loadingView = GetInParent<LoadingView>()!;
        loadingView.OnLoadingDone += PlayVideo;
        videoPlayer.EndReached += loadingView.VideoEndReached;
        MessageRelay.Register(this, typeof(LoadingMessages));

        ShowVideo(false);
        if (
            MainDatabase.Instance.VideoDatabase.VideoData.GetTutorialVideoPath(loadingView.SportSelected) is { } path
            && Assets.Exists(path)
        )
            videoPlayer.Prepare(path, ShowVideo);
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
    }
}
