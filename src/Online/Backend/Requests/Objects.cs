namespace Korvane.Online.Backend;

/// <summary>Names the owner of a set of JSON objects.</summary>
public sealed record EntityKey(string? Id, string Type)
{
    public const string PlayerType = "title_player_account";
}

/// <summary>Reads all objects of an entity.</summary>
public sealed record GetObjectsRequest(EntityKey Entity) : IBackendRequest<ObjectsResult>;

/// <summary>The JSON text of each object, by name.</summary>
public sealed record ObjectsResult(IReadOnlyDictionary<string, string> Objects) : BackendResult;

/// <summary>Writes or deletes objects of an entity.</summary>
public sealed record SetObjectsRequest(EntityKey Entity, IReadOnlyList<SetObject> Objects)
    : IBackendRequest<BackendResult>;

public sealed record SetObject(string ObjectName, string? Json = null, bool DeleteObject = false);
