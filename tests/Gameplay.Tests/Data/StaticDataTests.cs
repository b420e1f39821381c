/*
 * Checks how game data is built from its JSON files and then changed by payloads, using a small
 * zoo as the root. The constructor registers the zoo for each test, and reading
 * ManagedDataHandler.DataResources builds the objects. UpdateData then applies a payload to these
 * same objects, which are shared through their unique ids, and answers false when it refuses one.
 */
using Newtonsoft.Json;
using static Korvane.Tests.Data.ZooData;

namespace Korvane.Tests.Data;

public sealed class StaticDataTests : EngineTest
{
    private readonly ZooData zoo;

    public StaticDataTests() => zoo = Register();

    [Fact]
    public void BuiltInFilesResolveIdsAndDerivedClasses()
    {
        var lion = zoo.stars[0];
        // The lion and the bird name each other as friends, so ids must be resolved after both
        // exist, and to the same instances.
        Assert.Same(ManagedDataHandler.GetSubDataFromUniqueID("lion"), lion);
        Assert.Same(lion, Assert.IsType<Bird>(lion.friend).friend);
        // Listed by exact class: the birds are missing here although stars holds both kinds.
        Assert.Equal([lion], ManagedDataHandler.DataResources.GetSubDataOfType<Animal>());
        Assert.Equal([lion.friend, zoo.stars[1]], ManagedDataHandler.DataResources.GetSubDataOfType<Bird>());
        Assert.Equal(3, Assert.IsType<Pool>(zoo.pens[1]).depth);
        Assert.Equal([9, 17], zoo.hours);
        Assert.Equal(("Zoo", "Roar", 1, 5), (zoo.SaveKey, zoo.Motto, zoo.color.R, zoo.crowd!.Evaluate(1)));
    }

    [Theory]
    [InlineData("""[{ "uniqueID": "a", "lags": 4 }]""", "lags")]
    [InlineData("""[{ "uniqueID": "a", "friend": "nobody" }]""", "nobody")]
    [InlineData("""[{ "uniqueID": "lion" }]""", "Animals.json")]
    public void AMistakeInABuiltInFileIsNamed(string json, string named)
    {
        // Kept in a local because the new reader falls back on it; reading the property inside the
        // lambda would call itself without end.
        var otherFiles = StaticData.ReadText;
        StaticData.ReadText = path => path == "More.json" ? json : otherFiles(path);
        StaticData.AddSubData<Animal>("More.json");

        // Adding the file reports nothing yet: mistakes come out when the data is first built. The
        // repeated lion must name the file that already has it.
        var error = Assert.Throws<InvalidDataException>(() => ManagedDataHandler.DataResources);
        Assert.StartsWith("More.json", error.Message);
        Assert.Contains(named, error.Message);
    }

    [Fact]
    public void APayloadSetsOnlyWhatItNames()
    {
        // Taken beforehand to show that the payload changes the existing objects instead of
        // replacing them.
        var (pen, lion) = (zoo.pens[0], zoo.stars[0]);
        // A star travels as JSON inside a JSON string, so the text has to be quoted and escaped
        // once more.
        var reference = JsonConvert.ToString("""{"$type":"Animal","uniqueID":"lion","legs":3}""");

        Assert.True(
            zoo.UpdateData(
                $$"""{ "hours": [8], "pens": [{ "size": 7 }, { "$type": "Pen" }], "gates": { "Friday": { "x": 3, "y": 4 } }, "stars": [{{reference}}], "unknown": 1 }"""
            )
        );

        Assert.Equal(5, zoo.price);
        Assert.Equal([8], zoo.hours);
        Assert.Equal([typeof(Pen), typeof(Pen)], zoo.pens.Select(each => each.GetType()));
        Assert.Equal((pen, 7, "a"), (zoo.pens[0], pen.size, pen.label));
        // Named keys are merged into a dictionary, whereas the list of hours was replaced as a
        // whole.
        Assert.Equal(2, zoo.gates.Count);
        Assert.Equal((lion, 3), (Assert.Single(zoo.stars), lion.legs));
    }

    [Fact]
    public void APayloadWrittenBeforeAClassMovedNamespaceStillReads()
    {
        // Neither the namespace nor the assembly exists any more, so the class must be found by
        // its short name.
        var payload =
            """{ "pens": [{ "$type": "Korvane.Tests.OldZoo.Pool, VanticPark.Gameplay.Tests", "size": 4 }] }""";

        Assert.True(zoo.UpdateData(payload));
        Assert.Equal((typeof(ZooData.Pool), 4), (zoo.pens[0].GetType(), zoo.pens[0].size));
    }

    [Fact]
    public void WrittenContentReadsBackIntoABlankRoot()
    {
        var payload = zoo.GetDataAsJson();
        // Cleared after the payload was written. The lion is shared by its id, so reading into the
        // blank root gives this one its home back.
        zoo.stars[0].home = null;
        var blank = new ZooData { compressed = false };

        Assert.True(blank.UpdateData(payload));
        Assert.Equal(FileUtils.DecompressString(payload), blank.GetDataAsJson());
        Assert.IsType<Pool>(zoo.stars[0].home);
        Assert.DoesNotContain("saveKey", blank.GetDataAsJson());
    }

    [Theory]
    [InlineData("""{ "price": 9, "hours": [1, """)]
    [InlineData("""{ "price": 9, "gates": { "Friday": { "x": 3 } } }""")]
    [InlineData("""{ "stars": ["{\"$type\":\"Animal\",\"uniqueID\":\"lion\",\"legs\":3}", { "legs": 1 }] }""")]
    [InlineData("""{ "price": 9, "pens": [{ "$type": "System.IO.FileInfo, System.Private.CoreLib" }] }""")]
    [InlineData("""{ "price": 9, "pens": [{ "$type": "Bird" }] }""")]
    [InlineData(
        """{ "stars": ["{\"$type\":\"Animal\",\"uniqueID\":\"owl\",\"home\":{\"$type\":\"System.Object\"}}"] }"""
    )]
    [InlineData("""{ "price": 9, "saveKey": "../SaveFolder/Park" }""")]
    [InlineData("""{ "price": 9, "saveKey": "/etc/zoo" }""")]
    [InlineData("[]")]
    public void ABadPayloadChangesNothing(string payload)
    {
        // Several payloads set a valid price or lion before the faulty part, so applying them
        // piece by piece would show in this comparison.
        var before = zoo.GetDataAsJson();

        Assert.False(zoo.UpdateData(payload));
        Assert.Equal((before, "Zoo"), (zoo.GetDataAsJson(), zoo.SaveKey));
    }
}
