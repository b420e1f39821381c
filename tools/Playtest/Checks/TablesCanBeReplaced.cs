namespace Korvane.Playtest;

/// <summary>Every table can be cached and read back unchanged, as it must be for the backend to update it.</summary>
internal sealed class TablesCanBeReplaced : IContentCheck
{
    public IEnumerable<string> FindProblems() =>
        ManagedDataHandler
            .DataResources.DataObjects.Where(root => root.Managed && !ReadsBack(root))
            .Select(root => $"The table {root.SaveKey} does not survive being written as a payload and read again.");

    private static bool ReadsBack(ManagedDataRoot root)
    {
        var payload = JsonNetUtility.Serialize(root);
        return root.UpdateData(payload) && JsonNetUtility.Serialize(root) == payload;
    }
}
