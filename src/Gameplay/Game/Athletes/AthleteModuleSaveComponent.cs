/*
 * Keeps one athlete record per sport and sets IsDirty whenever a record is changed through it; a
 * change made on the record itself does not set that flag. Records are added bare when first asked
 * for, and get their level and body type later from InitializeAthlete. SaveAllAthleteCustomization
 * joins these steps to spread one look over every sport.
 */
namespace Korvane.Game.AthleteModule;

/// <summary>The save file of the player's athletes.</summary>
public sealed class AthleteModuleSaveComponent : SaveComponentTemplate<AthleteModuleSaveData>
{
    public const int FirstLevel = 1;

    public override string SaveFileName => "Athletes.gd";
    public override uint TargetVersion => 2;
    public List<AthleteInfo> AthleteData => SaveData.athleteData;

    /// <summary>Adds the record if the sport has none.</summary>
    public AthleteInfo GetAthleteFromSave(SportType sport) =>
        AthleteData.Find(athlete => athlete.Sport == sport) ?? AddAthleteToSport(sport);

    /// <summary>
    /// The new record has level 0 and counts as uninitialised until InitializeAthlete runs.
    /// Duplicates are not checked here; GetAthleteFromSave looks first.
    /// </summary>
    public AthleteInfo AddAthleteToSport(SportType sport)
    {
        AthleteData.Add(new(sport));
        IsDirty = true;
        return AthleteData[^1];
    }

    public void AddMissingAthletes()
    {
        // Takes each number from 0 up to None as a sport, so a sport placed after None would get
        // no record.
        for (SportType sport = 0; sport < SportType.None; sport++)
            GetAthleteFromSave(sport);
    }

    public void InitializeAthlete(AthleteInfo athlete, int defaultLevel)
    {
        athlete.InitializeAthlete(defaultLevel);
        IsDirty = true;
    }

    public void MarkCompeted(AthleteInfo athlete)
    {
        if (athlete.HasCompeted)
            return;
        athlete.MarkCompeted();
        IsDirty = true;
    }

    public void LevelUpAthlete(AthleteInfo athlete)
    {
        athlete.LevelUp();
        IsDirty = true;
    }

    public void InitializeAthleteCustomization(
        AthleteInfo athlete,
        BodyType bodyType,
        Dictionary<AthleteCustomizationType, string> choices,
        bool dontSwitchBodyType
    )
    {
        // Throws if the body type already has looks, since the record stores them with
        // Dictionary.Add.
        athlete.InitializeAthleteCustomization(bodyType, choices, dontSwitchBodyType);
        IsDirty = true;
    }

    public void SaveAthleteCustomization(AthleteInfo athlete, AthleteCustomizationType type, string newOptionId)
    {
        athlete.ApplyCustomization(type, newOptionId);
        IsDirty = true;
    }

    /// <summary>Gives every athlete this one's body type and, unless it is a body or an outfit, the option.</summary>
    public void SaveAllAthleteCustomization(AthleteInfo athlete, AthleteCustomizationType type, string newOptionId)
    {
        var shared = athlete.SelectedBodyType;
        BodyType[] bodyTypes = type switch
        {
            AthleteCustomizationType.SkinColor or AthleteCustomizationType.HairColor => Enum.GetValues<BodyType>(),
            AthleteCustomizationType.Hairdo or AthleteCustomizationType.Face => [shared],
            _ => [],
        };

        // Without this, sports that have no record yet would miss the look.
        AddMissingAthletes();
        foreach (var each in AthleteData)
        {
            // Initialising draws a body type, so it must not be left for later.
            if (!each.IsInitialized)
                each.InitializeAthlete(FirstLevel);
            // A body type without looks first gets a full set drawn through AthleteModuleService,
            // in which this option then replaces one entry.
            foreach (var bodyType in bodyTypes)
                each.ApplyCustomization(bodyType, type, newOptionId, dontSwitchBodyType: true);
            each.SelectedBodyType = shared;
        }
        IsDirty = true;
    }
}
