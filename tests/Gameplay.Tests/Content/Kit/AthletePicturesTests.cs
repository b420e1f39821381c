using Korvane.Content.Kit.Athletes;
using Korvane.Content.Minigames;
using Korvane.Game.AthleteModule;

namespace Korvane.Tests.Content.Kit;

public sealed class AthletePicturesTests : EngineTest
{
    /// <summary>The sports declare what their athletes wear.</summary>
    public AthletePicturesTests() => MinigamesContent.Declare();

    /// <summary>Every hairdo, and every outfit's headgear that the stage shows in its place, as the models wear them.</summary>
    public static TheoryData<string> Heads()
    {
        MinigamesContent.Declare();
        var heads = new TheoryData<string>();
        foreach (var name in Hairdos.All.Keys)
            heads.Add($"hair {name}");
        foreach (var bodyType in Enum.GetValues<BodyType>())
            for (SportType sport = 0; sport < SportType.None; sport++)
                if (Cut.Of(sport, bodyType).Hat is not null)
                    heads.Add($"headgear {sport} {bodyType}");
        return heads;
    }

    [Theory]
    [MemberData(nameof(Heads))]
    public void TheAthletesPictureShowsTheWholeHeadOfHairOrHeadgearThatTheStageShows(string head)
    {
        var words = head.Split(' ');
        var mesh =
            words[0] == "hair"
                ? Hairdos.Build(words[1])
                : Headgear.Build(
                    Cut.Of(Enum.Parse<SportType>(words[1]), Enum.Parse<BodyType>(words[2])).Hat!,
                    Colorway.All[0],
                    Enum.Parse<BodyType>(words[2])
                );
        var top = mesh.Bounds.Max.Y;

        // A picture cut at the crown shows a bun, a topknot or spikes as a short crop.
        Assert.True(
            top <= AthletePictures.PortraitFrame.Max.Y,
            $"{head} reaches {top}, the body's tile {AthletePictures.PortraitFrame.Max.Y}"
        );
        Assert.True(
            top <= AthletePictures.FigureFrame.Max.Y,
            $"{head} reaches {top}, the outfit's tile {AthletePictures.FigureFrame.Max.Y}"
        );
    }
}
