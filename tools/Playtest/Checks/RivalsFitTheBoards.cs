using Korvane.Content.Data;

namespace Korvane.Playtest;

/// <summary>A leaderboard shows a rival only with a known country and a name that a player could have chosen.</summary>
internal sealed class RivalsFitTheBoards : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        var rivals = DataContent.Rivals();
        var countries = rivals
            .Tags.Except(Enum.GetNames<CountryCode>())
            .Select(tag => $"The rivals' tag {tag} is no country.");
        var names = rivals
            .NameOpenings.SelectMany(opening => rivals.NameEndings.Select(ending => opening + ending))
            .Where(name => name.Length is < 4 or > 12)
            .Select(name => $"The rival {name} needs a name of 4 to 12 letters.");
        return countries.Concat(names);
    }
}
