using Newtonsoft.Json;

namespace Korvane.Core.ManagedData;

/// <summary>One table of static data: built into the game, and replaceable by a newer payload from the backend.</summary>
public abstract class ManagedDataRoot
{
    public bool enabled = true;

    [JsonIgnore]
    public bool managed = true;

    /// <summary>Names the cached file and the backend's title-data entry.</summary>
    public string saveKey = "";

    /// <summary>The version of the built-in content.</summary>
    public int nativeVersion = 1;

    /// <summary>Whether the cached file is compressed.</summary>
    public bool compressed = true;

    /// <summary>Fetch at every pass, whatever the versions say.</summary>
    public bool ignoreVersioningAndUpdate;

    /// <summary>Fetch a newer version on demand instead of at start-up.</summary>
    public bool defferedServerLoading;

    /// <summary>Keep the last payload in <see cref="DataInJson"/>.</summary>
    public bool saveRawJson;

    public bool Enabled => enabled;
    public bool Managed => managed && enabled;
    public string SaveKey => saveKey;
    public int NativeVersion => nativeVersion;
    public bool DefferedServerLoading => defferedServerLoading;
    public bool IgnoreVersioningAndUpdate => ignoreVersioningAndUpdate;
    public string? DataInJson { get; private set; }

    /// <summary>Whether the current pass has settled this root's content.</summary>
    public bool Initialized { get; internal set; }

    /// <summary>Runs at every pass, just before the root's versions are compared.</summary>
    public virtual void Init() { }

    /// <summary>Fills in the members that a payload, plain or compressed, names. One that fails changes nothing.</summary>
    public bool UpdateData(string? json)
    {
        if (string.IsNullOrEmpty(json))
        {
            this.Log(
                $"Managed Data : Static Data with save key {saveKey} received null or empty json data. Defaulting to Built in... "
            );
            return Initialized = true;
        }
        if (saveRawJson)
            DataInJson = json;

        try
        {
            var text = FileUtils.DecompressString(json);
            Rehearse(text);
            JsonNetUtility.Populate(text, this);
            return Initialized = true;
        }
        catch (Exception error)
        {
            this.Log(
                $"Managed Data : Error when calling PopulateObject with save key {saveKey} and name {GetType().Name} with error : {error.Message}"
            );
            return false;
        }
    }

    /// <summary>The content in the form of a payload.</summary>
    public string GetDataAsJson()
    {
        var json = JsonNetUtility.Serialize(this);
        return compressed ? FileUtils.CompressString(json, forced: true) : json;
    }

    /// <summary>Applies the payload to a copy, with copies of the sub-data, so that a bad one throws before it does harm.</summary>
    private void Rehearse(string text)
    {
        var copy = (ManagedDataRoot)Activator.CreateInstance(GetType())!;
        copy.saveKey = saveKey;
        var serializer = JsonNetUtility.CreateSerializer(SubDataConverter.Isolated());
        serializer.Populate(JsonNetUtility.Serialize(this), copy);
        serializer.Populate(text, copy);
        if (copy.saveKey != saveKey && !ManagedDataCache.IsValidSaveKey(copy.saveKey))
            throw new JsonSerializationException($"'{copy.saveKey}' is not a plain file name.");
    }
}
