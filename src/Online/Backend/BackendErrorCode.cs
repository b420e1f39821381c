namespace Korvane.Online.Backend;

/// <summary>The kinds of <see cref="BackendError"/>.</summary>
public enum BackendErrorCode
{
    ServiceUnavailable = 1,
    InvalidParams = 2,
    NotAuthenticated = 3,
    NotAuthorized = 4,
    TooManyKeys = 5,
    LinkedAccountAlreadyClaimed = 6,

    /// <summary>No account has the credential, and the login was not asked to create one.</summary>
    AccountNotFound = 1001,
}
