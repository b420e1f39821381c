namespace Korvane.Online.Analytics;

/// <summary>Posts JSON over HTTP.</summary>
public interface IWebClient
{
    void PostJson(Uri address, string body, Action<WebResponse> onDone);
}

/// <summary>How a post ended, with the server's text and, unless it succeeded, what went wrong.</summary>
public sealed record WebResponse(WebResult Result, string Text = "", string Error = "");

public enum WebResult
{
    Success,
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError,
    DataProcessingError,
}
