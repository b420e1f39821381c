namespace Korvane.Core.Ceremony;

/// <summary>Messages of the ceremony queue.</summary>
public enum CeremonyEvents
{
    /// <summary>Payload: the ceremony's id.</summary>
    CeremonyStarted,

    /// <summary>Payload: the ceremony's id.</summary>
    CeremonyCompleted,

    /// <summary>The queue has been played to its end.</summary>
    AllCeremoniesActivated,
}
