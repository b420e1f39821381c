namespace Korvane.Online.Backend.Local;

/// <summary>Ends an operation of the local backend with an error for the caller.</summary>
internal sealed class BackendRefusal(BackendErrorCode code, string message, int httpCode = 400) : Exception(message)
{
    public BackendError Error { get; } = new(code, message, httpCode);
}
