namespace Korvane.Core.Utils;

/// <summary>A string hash that is the same in every process, unlike the runtime's: view ids and log colours use it.</summary>
public static class TextHash
{
    public static int Of(string text)
    {
        int even = 5381,
            odd = 5381;
        for (var i = 0; i < text.Length && text[i] != '\0'; i++)
        {
            ref var accumulator = ref i % 2 == 0 ? ref even : ref odd;
            accumulator = unchecked(accumulator * 33) ^ text[i];
        }
        return unchecked(even + odd * 1566083941);
    }
}
