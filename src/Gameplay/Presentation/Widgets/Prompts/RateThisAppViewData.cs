using Korvane.Game.RateThisApp;

namespace Korvane.Game.UI;

/// <summary>What the rating prompt is opened with.</summary>
public sealed class RateThisAppViewData(Action<RateThisAppResult>? closedCallback, Action<Action>? acceptedCallback)
    : PromptViewData<RateThisAppResult>(closedCallback, acceptedCallback);
