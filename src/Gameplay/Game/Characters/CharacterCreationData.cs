using Korvane.Game.AthleteModule;

namespace Korvane.Game.Character;

/// <summary>A request for one athlete.</summary>
public record struct CharacterCreationData()
{
    /// <summary>The address of the model.</summary>
    public string path = "";

    /// <summary>Without one, and without a country, the athlete draws their own.</summary>
    public string? name;
    public CountryCode country = CountryCode.None;
    public int index;
    public bool isPlayer;
    public bool isPlayerAlly;

    /// <summary>Left unplaced, for the podium to place.</summary>
    public bool isPodium;
    public bool isHidden;
    public Transform? parent;
    public Transform? startTransform;
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;
    public AthleteControllerData? existingData;
    public Dictionary<AthleteCustomizationType, string>? existingCustomization;

    /// <summary>Of the existing customisation.</summary>
    public BodyType bodyType;

    /// <summary>Which of its team's players the athlete is, where a team shares one kit; none for one alone.</summary>
    public int? teamPlace;

    /// <summary>A model already in the scene, to use in place of a new one.</summary>
    public BaseAthleteController? athleteController;
}
