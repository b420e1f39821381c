using Korvane.Core.Prompts;

namespace Korvane.Core.RateThisApp;

/// <summary>The platform's review flow, which the rating prompt opens when the player accepts.</summary>
public abstract class RateThisAppNativePopupHandler : NativePopupHandler;
