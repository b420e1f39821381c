using Korvane.Core.ManagedData;

namespace Korvane.Playtest;

/// <summary>
/// Every member of the tables that says what it holds holds it: an address that the game can load, the name of a value
/// of its enumeration, one of its list's constants, the id of a sub-data of its type, or the name of a view.
/// </summary>
internal sealed class MarkedFieldsHold : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        var addresses = new AssetAddressService();
        for (var steps = addresses.Initialize([]); steps.MoveNext(); ) { }
        var data = MainDatabase.Instance.DataResources;
        var (problems, held) = MarkedFields.Hold(
            [
                .. data.DataObjects.Select(root => (root.SaveKey, (object)root)),
                .. data.SubDataObjects.Select(item => (item.UniqueID, (object)item)),
            ],
            addresses.IsKeyValid,
            (type, id) => ManagedDataHandler.GetSubDataFromUniqueID(type, id) is not null
        );
        Console.WriteLine($"MarkedFieldsHold: {held} marked values held to their markers");
        // The tables carry thousands; none means that the walk no longer reaches them.
        return held == 0 ? ["No marked value was found in the tables."] : problems;
    }
}
