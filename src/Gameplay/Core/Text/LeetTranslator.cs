/*
 * Expands a text by trying each substitute of each mapped character and keeping other characters
 * as they are. GetTranslationVariants drops underscores first. The number of readings is the
 * product of the substitute counts, so it grows fast with ambiguous characters.
 */
namespace Korvane.Core.TextProcessing;

/// <summary>Gives every plain-letter reading of a name written with look-alike characters.</summary>
public static class LeetTranslator
{
    private const string SEPARATOR = "_";

    /// <summary>
    /// Look-alikes stand before the equals sign, their letters after it. A look-alike listed twice
    /// would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<char, string> TRANSLATION_MAP = BuildMap(
        "1=IL 2=LZQ Œœ=EO £=EF ¦=LI µ=UP Ææ=AE 4ªÀÁÂÃÄÅàáâãäå=A 8ß=B ¢©Ç=C Ð=D 3€ÈÉÊËèéêë=E ƒ=F 69=G ¡ÌÍÎÏìíîï=I "
            + "7=L Ññ=N 0¤ÒÓÔÕÖØðòóôõöø=O Þþ=P ®=R 5Šš§=S †=T ÙÚÛÜùúûü=U ×=X Ÿ¥Ýýÿ=Y Žž=Z"
    );

    public static List<string> GetTranslationVariants(string message) =>
        GetTranslations(message.Replace(SEPARATOR, ""));

    public static bool ContainsLeet(string message) => message.Any(TRANSLATION_MAP.ContainsKey);

    /// <summary>All combinations of substitutes, the leftmost character changing slowest.</summary>
    public static List<string> GetTranslations(string message)
    {
        // "1a2" gives IaL, IaZ, IaQ, LaL, LaZ and LaQ; a text without look-alikes gives just
        // itself.
        List<string> readings = [];
        var letters = message.ToCharArray();
        Substitute(0);
        return readings;

        void Substitute(int position)
        {
            while (position < message.Length && !TRANSLATION_MAP.ContainsKey(message[position]))
                position++;

            if (position == message.Length)
            {
                readings.Add(new string(letters));
                return;
            }

            foreach (var letter in TRANSLATION_MAP[message[position]])
            {
                // The buffer is shared by all levels; each pass overwrites its own slot, so
                // nothing needs restoring.
                letters[position] = letter;
                Substitute(position + 1);
            }
        }
    }

    private static Dictionary<char, string> BuildMap(string groups) =>
        groups
            .Split(' ')
            .Select(group => group.Split('='))
            .SelectMany(sides => sides[0].Select(lookAlike => (lookAlike, sides[1])))
            .ToDictionary();
}
