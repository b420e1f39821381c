/*
 * Tests how an athlete's model is dressed: which meshes it shows, when it becomes visible, and
 * what is written back to the athlete's record. The constructor starts the game, takes the cycling
 * athlete and spawns a model whose customizer counts each finished load. Meshes load over several
 * frames, so the tests request a change, step a few frames and only then look at the model. The
 * last test does the same for whole batches of characters, destroying one part of the way through.
 */
using Korvane.Content.Kit.Athletes;
using Korvane.Game.AthleteModule;
using Korvane.Game.UI;
using Kind = Korvane.Game.AthleteModule.AthleteCustomizationType;

namespace Korvane.Tests.GameServices;

public sealed class DressingTests : GameTest
{
    private readonly AthleteCustomizer customizer;
    private readonly AthleteInfo athlete;
    private int completions;

    /// <summary>
    /// The order matters: the services exist only after StartUp, and the sport must be set before
    /// its athlete is asked for. The counter is attached before any test requests a load, so no
    /// completion is missed.
    /// </summary>
    public DressingTests()
    {
        StartUp();
        Services.MinigameService.SetSport(SportType.Cycling);
        athlete = Services.MinigameService.GetAthleteForCurrentSport();
        AthleteModel.Build(null, out customizer, out _).Spawn();
        customizer.OnLoadingComplete += () => completions++;
    }

    /// <summary>
    /// An outfit's colour, by which basketball sets its two sides apart, is filled in as the table loads with the main
    /// colour of the colourway that its picture is painted in, for every outfit of every sport.
    /// </summary>
    [Fact]
    public void EveryOutfitCarriesTheMainColourOfItsColourway()
    {
        var outfits = ManagedDataHandler
            .DataResources.GetSubDataOfType<CustomizationElementData>()
            .Where(option => option.MaterialPath.StartsWith("Athletes/Outfits/", StringComparison.Ordinal))
            .ToList();

        Assert.NotEmpty(outfits);
        foreach (var outfit in outfits)
        {
            // Single demands exactly one match. The leading slash makes the whole last part of the
            // path match, so "Galaxy" is not found at the end of a longer name.
            var colors = Colorway.All.Single(each =>
                outfit.MaterialPath.EndsWith($"/{each.Name}", StringComparison.Ordinal)
            );
            Assert.True(colors.Main == outfit.Color, outfit.UniqueID);
        }
    }

    [Fact]
    public void TheModelIsHiddenUntilDressedAndItsHeadgearFollowsTheOutfit()
    {
        customizer.UpdateVisuals(athlete, showAlternateHair: true);
        // The model is hidden as soon as dressing is requested and shown again when the load
        // completes, so half-dressed athletes are not seen.
        Assert.False(customizer.Object.ActiveSelf);
        Step(3);
        Assert.Equal((true, true, 1), (customizer.Object.ActiveSelf, customizer.IsAlternateHairActive, completions));

        var helmet = customizer.HairMesh.Mesh;
        customizer.UpdateOutfit(OutfitId("Galaxy"));
        Step(3);
        Assert.NotSame(helmet, customizer.HairMesh.Mesh);
        Assert.Equal(2, completions);

        // With the outfit's headgear removed, the hair mesh goes back to the one that the chosen
        // hairdo names.
        customizer.RemoveHairMeshLinkedToOutfit(athlete.SelectedBodyType);
        Step(3);
        var hairdo = MainDatabase.Instance.CharacterCustomizationDatabase.GetCustomizationElementDataById(
            customizer[Kind.Hairdo]!
        )!;
        Assert.Same(Assets.Load<Mesh>(hairdo.Mesh), customizer.HairMesh.Mesh);
    }

    [Fact]
    public void AnUnknownOptionIsReplacedInTheRecordAndAFailedLoadStillShowsTheModel()
    {
        athlete.ApplyCustomization(athlete.SelectedBodyType, Kind.Outfit, "Withdrawn", dontSwitchBodyType: true);
        customizer.UpdateVisuals(athlete, showAlternateHair: false);
        // This mesh cannot be loaded. The error is logged, but completion must still come, or the
        // model would stay hidden.
        customizer.UpdateHairMesh(new CustomizationElementData { Mesh = "Missing" });
        Step(3);

        Assert.NotEqual("Withdrawn", customizer.OutfitId);
        // The replacement is written into the athlete's record as well, so the unknown ID does not
        // come back at the next dressing.
        Assert.Equal(customizer.OutfitId, athlete.GetCustomizationChoiceId(Kind.Outfit));
        Assert.True(customizer.Object.ActiveSelf);
        Assert.NotEmpty(TakeErrors());
    }

    [Fact]
    public void AnOutfitThatWasOnlyTriedOnIsNotSaved()
    {
        customizer.UpdateVisuals(athlete, showAlternateHair: false);
        var worn = customizer.OutfitId;
        customizer.UpdateOutfit(OutfitId("Galaxy"));

        // The outfit on the model is not owned, so saving leaves the record with the one worn
        // before. Once it is in the inventory, the same call records it without dressing again.
        customizer.SaveCustomization(athlete);
        Assert.Equal(worn, athlete.GetCustomizationChoiceId(Kind.Outfit));

        Services.OutfitService.AddOutfitToInventory(OutfitId("Galaxy"));
        customizer.SaveCustomization(athlete);
        Assert.Equal(OutfitId("Galaxy"), athlete.GetCustomizationChoiceId(Kind.Outfit));
    }

    [Fact]
    public void ThePreviewLearnsTheIntroIsOverOnceTheModelHasLoaded()
    {
        var model = AthleteModel.Build(AthleteAnimators.Preview, out var dresser, out var animator).Spawn();
        var preview = model.Add(new AthleteUIVisualiser { athleteCustomizer = dresser, athleteAnimator = animator });

        preview.SetupAthlete(athlete);
        // Set up twice before the first load ends, so that a handler attached twice but detached
        // once would be left behind. The null check at the end of the test rules that out.
        preview.SetupAthlete(athlete);
        // Set while the model is still loading, so the preview has to hold the value and hand it
        // to the animator on completion. After loading, the change to false arrives at once,
        // without a step.
        preview.SetAthleteIntroDone(true);
        Step(3);
        Assert.True(animator.GetBool(preview.isAthleteIntroDone));

        preview.SetAthleteIntroDone(false);
        Assert.False(animator.GetBool(preview.isAthleteIntroDone));
        Assert.Null(dresser.OnLoadingComplete);
    }

    /// <summary>
    /// The frame counts destroy the batch at different stages of its loading, including before the
    /// first frame.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ABatchDestroyedWhileLoadingDoesNotBlockTheNext(int framesLoaded)
    {
        var characters = Services.CharacterService;
        CharacterCreationData[] batch = [new() { path = "Minigames/HundredMeter/Sprinter", isPlayer = true }];
        List<int> answers = [];
        characters.CreateCharacters(batch, null);
        Step(framesLoaded);
        characters.DestroyCharacters();

        // An empty batch still answers, with 0, and ahead of the batch requested after it. If the
        // destroyed batch held up the queue, neither answer would arrive.
        characters.CreateCharacters([], results => answers.Add(results.Count));
        characters.CreateCharacters(batch, results => answers.Add(results.Count));
        Step(8);

        Assert.Equal([0, 1], answers);
        // Compares the service's list with the whole scene, so a sprinter left over from the
        // destroyed batch would show up as an extra one.
        Assert.Equal(characters.Athletes, Scenes.FindAll<BaseAthleteController>());
    }

    private string OutfitId(string colorway) => $"Outfit_Cycling_{athlete.SelectedBodyType}_{colorway}";
}
