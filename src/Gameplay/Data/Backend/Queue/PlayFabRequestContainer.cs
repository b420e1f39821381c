using Korvane.Online.Backend;

namespace Korvane.Core.Dispatcher;

/// <summary>One request to the backend client, with its callbacks.</summary>
public sealed class PlayFabRequestContainer<TRequest, TResult>(TRequest request, bool isUpdateable = false)
    : BaseRequestContainer
    where TRequest : IBackendRequest<TResult>
    where TResult : BackendResult
{
    public delegate void EndpointHandler(
        IBackendRequest<TResult> request,
        Action<TResult>? successCallback,
        Action<BackendError>? errorCallback,
        object? customData,
        IReadOnlyDictionary<string, string>? extraHeaders
    );

    public TRequest Request => request;
    public override bool IsUpdateable => isUpdateable;
    public Action<TResult>? SuccessCallback { get; init; }
    public Action<BackendError>? FailureCallback { get; init; }
    public object? CustomData { get; init; }
    public IReadOnlyDictionary<string, string>? ExtraHeaders { get; init; }

    /// <summary>What sends the request: the backend client, unless the owner puts something in between.</summary>
    public EndpointHandler Endpoint { get; init; } = OnlineServices.Current.Backend.Send;

    public override void Dispatch() => Endpoint(Request, SuccessCallback, FailureCallback, CustomData, ExtraHeaders);

    /// <summary>A container like this one, for a part of its request.</summary>
    public PlayFabRequestContainer<TRequest, TResult> CopyFor(TRequest part) =>
        new(part, IsUpdateable)
        {
            SuccessCallback = SuccessCallback,
            FailureCallback = FailureCallback,
            ExtraHeaders = ExtraHeaders,
            Endpoint = Endpoint,
        };
}
