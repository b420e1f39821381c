/*
 * Supplies a small root table and its animals for tests of static data loading. Register puts its
 * own reader in front of the current one, adds the root and the sub-data, and returns the loaded
 * table. The JSON mixes inline objects, objects typed by "$type" and animals named by their ID, so
 * that one load passes through each of these paths.
 */
using Newtonsoft.Json;

namespace Korvane.Tests.Data;

/// <summary>A small table with one member of every kind that static data supports.</summary>
public sealed class ZooData : ManagedDataRoot
{
    public int price;
    /// <summary>
    /// Starts with an entry, so a loader that added to the existing list would give 1, 9, 17
    /// instead of the file's 9, 17.
    /// </summary>
    public List<int> hours = [1];
    public List<Pen> pens = [];
    public Dictionary<DayOfWeek, Vector2> gates = [];
    public Animal[] stars = [];
    public Color color;
    public Curve? crowd;

    /// <summary>
    /// The attribute lets Json.NET fill the property in spite of its private setter.
    /// </summary>
    [JsonProperty("motto")]
    public string Motto { get; private set; } = "";

    /// <summary>Registers the built-in files of the table and its sub-data.</summary>
    public static ZooData Register()
    {
        // Keeps the reader in place so that other paths still reach it. The new reader is shared
        // static state and stays set after this method returns.
        var otherFiles = StaticData.ReadText;
        StaticData.ReadText = path =>
            path switch
            {
                "Zoo.json" => """
                    {
                      "price": 5, "motto": "Roar", "hours": [9, 17], "color": "#FF0000", "crowd": [[0, 0], [2, 10]],
                      "pens": [{ "size": 1, "label": "a" }, { "$type": "Pool", "size": 2, "depth": 3 }, { "size": 4 }],
                      "gates": { "Monday": { "x": 1, "y": 2 } },
                      "stars": ["lion", { "$type": "Bird", "legs": 2, "friend": "lion" }]
                    }
                    """,
                "Animals.json" => """
                    [
                      { "uniqueID": "lion", "legs": 4, "friend": "owl", "home": { "$type": "Pool", "depth": 1 } },
                      { "uniqueID": "owl", "$type": "Bird", "friend": "lion" }
                    ]
                    """,
                _ => otherFiles(path),
            };
        StaticData.AddRoot<ZooData>("Zoo.json");
        StaticData.AddSubData<Animal>("Animals.json");
        return ManagedDataHandler.DataResources.GetRootData<ZooData>()!;
    }

    public class Pen : JsonDataClass
    {
        public int size;
        public string label = "";
    }

    public sealed class Pool : Pen
    {
        public int depth;
    }

    /// <summary>
    /// The lion and the owl name each other as friend, so references have to be resolved across a
    /// cycle. An animal may also be written inline, as the second star is, without an ID.
    /// </summary>
    public class Animal : ManagedSubData
    {
        public int legs;
        public Animal? friend;
        public Pen? home;
    }

    public sealed class Bird : Animal;
}
