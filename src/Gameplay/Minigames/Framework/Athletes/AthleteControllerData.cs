/*
 * Holds who an athlete is, their score and their standing. Initialize works in a fixed order, as
 * each step reads the one before: the country, then for opponents an ethnicity from that country's
 * list, then a phototype and a last name from that ethnicity. Opponents draw from one static pool
 * of countries, which shrinks as they are given out and is refilled when a draw finds it empty.
 */
using Korvane.Game.AthleteModule;
using Korvane.Game.Country;

namespace Korvane.Game.Minigames;

/// <summary>Who an athlete is and where they stand in the competition.</summary>
public sealed class AthleteControllerData
{
    /// <summary>
    /// Range's upper bound is exclusive for whole numbers, so letters run from A (0) to Z (25).
    /// </summary>
    private const int ALPHABET_LETTER_COUNT = 26;

    private static readonly List<CountryCode> availableCountries = [];

    /// <summary>
    /// An index into the ethnicities of the current country, so it has to be drawn again whenever
    /// the country changes.
    /// </summary>
    private int ethnicityId;
    private bool isPositionLocked;
    private bool isQualificationLocked;

    /// <summary>
    /// The pool is static and would otherwise carry used countries over a reset; left empty, it is
    /// refilled by the next draw.
    /// </summary>
    static AthleteControllerData() => GameLoop.Resetting += availableCountries.Clear;

    public int Id { get; private set; }
    public string AthleteName { get; private set; } = "";
    public CountryCode Country { get; private set; }
    public Phototype PhototypeId { get; private set; }
    public bool IsPlayer { get; private set; }
    public bool IsPlayerAlly { get; private set; }

    /// <summary>From 1; 0 until one is given.</summary>
    public int Position { get; private set; }

    /// <summary>For the next round or, after the final, for the podium.</summary>
    public bool IsQualified { get; private set; }

    public bool FinishedRound { get; set; }
    public AthleteScore Score { get; set; } = new QualificationScore();

    private static Dictionary<CountryCode, CountryInfo> Countries => MainDatabase.Instance.CountryDatabase.Data;

    /// <summary>
    /// Makes every nation but the player's free for an opponent again. "International" is a player's choice and has
    /// no nation's flag, so no opponent draws it.
    /// </summary>
    public static void ResetCountriesUsed()
    {
        availableCountries.Clear();
        availableCountries.AddRange(Countries.Where(country => IsNation(country.Value)).Select(country => country.Key));
        availableCountries.Remove(Services.PlayerService.CountryCode);
    }

    /// <summary>A country that stands for a nation, with a flag of its own.</summary>
    public static bool IsNation(CountryInfo country) => !string.IsNullOrEmpty(country.PlayFabCountryCode);

    /// <summary>An opponent without a country or a name draws them.</summary>
    public void Initialize(int id, bool isPlayer, CountryCode country, string? name, bool isAlly)
    {
        (Id, IsPlayer, IsPlayerAlly) = (id, isPlayer, isAlly);
        SetAthleteCountry(country);
        if (!isPlayer)
        {
            SetAthleteEthnicity();
            SetAthletePhototype();
        }
        SetAthleteName(name);
    }

    public void SetAthleteCountry(CountryCode country)
    {
        if (IsPlayer)
        {
            Country = Services.PlayerService.CountryCode;
            return;
        }

        // Only a draw depends on the pool: a given country is taken even if another athlete has
        // it, and removing it again does nothing.
        if (country == CountryCode.None && availableCountries.Count == 0)
            ResetCountriesUsed();
        Country = country == CountryCode.None ? Draw(availableCountries) : country;
        availableCountries.Remove(Country);
    }

    public void SetAthleteEthnicity()
    {
        if (FindEthnicities() is not { } ethnicities)
            return;

        // A weighted draw from 0 up to and including the sum of the shares; each share is taken
        // off until nothing is left. With shares of 70 and 30, a draw of 85 leaves 15 after the
        // first and -15 after the second, which picks index 1.
        var draw = Rng.Range(0, ethnicities.Sum(ethnicity => ethnicity.percentageDistribution) + 1);
        ethnicityId = ethnicities.FindIndex(ethnicity => (draw -= ethnicity.percentageDistribution) <= 0);
    }

    public void SetAthletePhototype()
    {
        if (FindEthnicities() is { } ethnicities)
            PhototypeId = Draw(ethnicities[ethnicityId].phototypes);
    }

    public void SetAthleteName(string? nameOverride)
    {
        if (IsPlayer)
            AthleteName = Services.PlayerService.DisplayName;
        else if (!string.IsNullOrEmpty(nameOverride))
            AthleteName = nameOverride;
        else if (FindEthnicities() is { } ethnicities)
            AthleteName =
                $"{(char)('A' + Rng.Range(0, ALPHABET_LETTER_COUNT))}. {Draw(ethnicities[ethnicityId].lastNamesList)}";
    }

    public void SetPosition(int position, bool lockPosition)
    {
        // A call that locks still writes its own value; later calls are then silently ignored, and
        // nothing here lifts the lock.
        if (!isPositionLocked)
            (Position, isPositionLocked) = (position, lockPosition);
    }

    public void SetQualification(bool isQualified, bool lockQualification)
    {
        if (!isQualificationLocked)
            (IsQualified, isQualificationLocked) = (isQualified, lockQualification);
    }

    public Medals GetMedal() =>
        Position switch
        {
            1 => Medals.Gold,
            2 => Medals.Silver,
            3 => Medals.Bronze,
            _ => Medals.None,
        };

    public T? ScoreAs<T>()
        where T : AthleteScore => Score as T;

    /// <summary>
    /// The list must hold at least one entry, since the index is drawn from 0 to Count - 1.
    /// </summary>
    private static T Draw<T>(List<T> choices) => choices[Rng.Range(0, choices.Count)];

    private List<EthnicityInfo>? FindEthnicities()
    {
        if (Countries.TryGetValue(Country, out var info))
            return info.ethnicities;

        this.LogError("Could not retrieve country data from database for country: {0}", Country);
        return null;
    }
}
