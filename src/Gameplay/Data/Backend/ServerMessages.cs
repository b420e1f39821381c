namespace Korvane.Core.Server;

/// <summary>Messages about the backend account.</summary>
public enum ServerMessages
{
    /// <summary>Start the game again from its loading scene.</summary>
    SoftReload,

    /// <summary>Payload: the error text.</summary>
    GoogleSignInCancelled,

    /// <summary>The player leaves a Google account that belongs to another game account.</summary>
    GoogleSignInLinkAlreadyExists,
}
