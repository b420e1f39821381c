/*
 * Runs each post on a thread-pool task, where Send turns the reply or an expected failure into a
 * WebResponse. The caller's onDone is not run there but handed to the post delegate, which decides
 * where it runs. One HttpClient serves the posts until Dispose.
 */
using System.Net.Http.Headers;

namespace Korvane.Online.Analytics;

/// <summary>Posts through .NET's HTTP client and hands the outcome back to the main loop.</summary>
public sealed class HttpWebClient(Action<Action> post) : IWebClient, IDisposable
{
    private readonly Lazy<HttpClient> http = new(() => new HttpClient { Timeout = TimeSpan.FromSeconds(30) });

    public void PostJson(Uri address, string body, Action<WebResponse> onDone) =>
        Task.Run(async () =>
        {
            var response = await Send(address, body);
            post(() => onDone(response));
        });

    public void Dispose()
    {
        // Reading Value would create a client just to dispose of it, so an unused one is left
        // unmade.
        if (http.IsValueCreated)
            http.Value.Dispose();
    }

    private async Task<WebResponse> Send(Uri address, string body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, address);
        request.Content = new StringContent(body, new MediaTypeHeaderValue("application/json"));
        request.Headers.Accept.ParseAdd("*/*");
        try
        {
            using var response = await http.Value.SendAsync(request);
            // Read before the status is checked, so that an error reply keeps its text too; a 404
            // gives the error "404 Not Found".
            var text = await response.Content.ReadAsStringAsync();
            return response.IsSuccessStatusCode
                ? new(WebResult.Success, text)
                : new(WebResult.ProtocolError, text, $"{(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            // The 30-second timeout arrives as an OperationCanceledException and so counts as a
            // connection error.
            return new(WebResult.ConnectionError, Error: error.Message);
        }
        catch (Exception error) when (error is IOException or InvalidOperationException or NotSupportedException)
        {
            return new(WebResult.DataProcessingError, Error: error.Message);
        }
    }
}
