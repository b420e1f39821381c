namespace Korvane.Game.UI.Loading;

public sealed partial class LoadingView
{
    /// <summary>What the view shows in one context. An empty address keeps the template's picture.</summary>
    public sealed record DisplayData
    {
        public float MinDisplayDuration { get; init; }
        public bool ShowVersionNumber { get; init; }
        public bool ShowBackendId { get; init; }
        public bool NeedsTapToContinue { get; init; }

        /// <summary>The context enters a sport, whose video must be watched once before it can be skipped.</summary>
        public bool MinigameLoading { get; init; }
        public string LoadingBar { get; init; } = "";
        public string DefaultBackground { get; init; } = "";
        public string TutoBackground { get; init; } = "";
        public Color TapToContinueColor { get; init; } = Color.White;

        /// <summary>Templates to show inside the view.</summary>
        public IReadOnlyList<string> ContentToLoad { get; init; } = [];
    }
}
