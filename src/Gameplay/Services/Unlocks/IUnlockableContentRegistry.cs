namespace Korvane.Core.ContentUnlocks;

/// <summary>Lists the records that the unlock service tracks.</summary>
public interface IUnlockableContentRegistry
{
    IEnumerable<IUnlockableContent> GetAllIUnlockableContent();
}
