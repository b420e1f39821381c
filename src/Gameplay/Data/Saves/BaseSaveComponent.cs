namespace Korvane.Core.SaveManager;

/// <summary>Owns one save file. The save system makes one of every concrete class, loads it, and writes it when dirty.</summary>
public abstract class BaseSaveComponent
{
    /// <summary>"Feature.gd"; also the key of the backend's copy.</summary>
    public abstract string SaveFileName { get; }

    public abstract uint TargetVersion { get; }

    /// <summary>Set this after every change: the data is then written to disk and, later, uploaded.</summary>
    public bool IsDirty
    {
        get;
        set
        {
            field = value;
            if (value)
                IsBackendDirty = true;
        }
    }

    public bool IsBackendDirty
    {
        get;
        set
        {
            field = value;
            if (value)
                RequestSave();
        }
    }

    /// <summary>When the data held was last stamped; none while nothing is held.</summary>
    public abstract DateTime? LastUpdated { get; }

    /// <summary>When the data of a text of this file was stamped; none for a text that holds none. Throws on a text that cannot be read.</summary>
    public abstract DateTime? LastUpdatedIn(string? jsonString);

    /// <summary>While any component sets this, nothing is uploaded; disk writes go on.</summary>
    public bool PreventUploads { get; set; }

    public void RequestSave() => SaveSystem.RequestSave();

    /// <summary>The data as indented JSON, or null when there is none.</summary>
    public abstract string? ObjectToJSON();

    public abstract void CreateNewSaveObject();

    public abstract void Clear();

    /// <summary>Stamps the data with the time, before it is written.</summary>
    public abstract void UpdateSaveData();

    /// <summary>Adopts the text if it is newer than the data held. False when fresh data had to be made.</summary>
    public abstract bool LoadFromJSON(string? jsonString, bool forceAccept);
}
