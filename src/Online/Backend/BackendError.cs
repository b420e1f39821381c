using System.Net;

namespace Korvane.Online.Backend;

/// <summary>Why the backend refused a request or could not be reached.</summary>
public sealed record BackendError(BackendErrorCode Error, string ErrorMessage, int HttpCode = 400)
{
    /// <summary>Complaints about single fields of the request, by field.</summary>
    public IReadOnlyDictionary<string, List<string>>? ErrorDetails { get; init; }

    public object? CustomData { get; init; }

    public string HttpStatus => ((HttpStatusCode)HttpCode).ToString();

    public string GenerateErrorReport() =>
        string.Join(
            '\n',
            [ErrorMessage, .. ErrorDetails?.SelectMany(pair => pair.Value.Select(line => $"{pair.Key}: {line}")) ?? []]
        );

    public override string ToString() => GenerateErrorReport();
}
