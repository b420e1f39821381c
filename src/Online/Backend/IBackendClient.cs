namespace Korvane.Online.Backend;

/// <summary>The game's backend: accounts, time, title data, user data, objects and leaderboards.</summary>
public interface IBackendClient
{
    /// <summary>The settings of the environment in use.</summary>
    BackendSettings Settings { get; set; }

    /// <summary>The account that requests are made for; null before the first login.</summary>
    string? PlayFabId { get; }

    /// <summary>Sends a request. One of the callbacks runs on a later frame, and finds the custom data in its argument.</summary>
    void Send<TResult>(
        IBackendRequest<TResult> request,
        Action<TResult>? onSuccess,
        Action<BackendError>? onError,
        object? customData = null,
        IReadOnlyDictionary<string, string>? extraHeaders = null
    )
        where TResult : BackendResult;
}

/// <summary>A request that the backend answers with a <typeparamref name="TResult"/>.</summary>
public interface IBackendRequest<TResult>
    where TResult : BackendResult;
