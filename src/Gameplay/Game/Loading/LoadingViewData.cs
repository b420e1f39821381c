using Korvane.Core.Initialization;

namespace Korvane.Game.UI.Loading;

/// <summary>The tasks whose progress the loading view shows, and why it is shown.</summary>
public sealed record LoadingViewData(
    ComponentInitializationManager ComponentInitializer,
    LoadingViewContext LoadingContext
);
