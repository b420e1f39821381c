namespace Korvane.Game.ProTips;

using Utils = Korvane.Game.Utilities.Utils;

/// <summary>A suggestion of what to do next. It chooses its own target as it is made.</summary>
public interface ProTipBase
{
    private const string ParameterColor = "FBA9CB";

    /// <summary>Whether it found a target.</summary>
    bool ValidTip { get; }

    bool Validate();
    string GetText();

    /// <summary>Each value is a text id.</summary>
    Dictionary<string, string> GetParameters();
    Dictionary<string, string> GetColorTags() => GetParameters().Keys.ToDictionary(name => name, _ => ParameterColor);
    void OnClickRedirect();
    int GetIconIndex() => 0;
    bool IsSameTypeAndSameValue(ProTipBase other);

    /// <summary>Tries the candidates in a random order until one suits.</summary>
    internal static bool TryAny<T>(IEnumerable<T> candidates, Predicate<T> suits) =>
        Utils.ShuffleList(candidates.ToList()).Exists(suits);
}
