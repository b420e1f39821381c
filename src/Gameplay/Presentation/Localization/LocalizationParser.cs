/*
 * Splits comma-separated text into cells and hands each finished line to a callback, in text
 * order. Begin resets the static counters before a run; OnSheetRequestResolved then takes one
 * sheet's text, has ParseDownloadedString scan it, and records success or failure. Rows are not
 * stored here, only passed on.
 */
using System.Text;

namespace Korvane.Core.GoogleImporter;

/// <summary>Reads the comma-separated export of a translation sheet, line by line.</summary>
public static class LocalizationParser
{
    public delegate void LineParsed(string sheetID, int lineIndex, List<string> cells);

    public static bool ErrorWasThrown { get; private set; }
    public static int SheetsProcessed { get; private set; }

    public static void Begin() => (SheetsProcessed, ErrorWasThrown) = (0, false);

    public static void OnSheetRequestResolved(string? data, string sheetID, LineParsed callback)
    {
        if (data == null)
        {
            ErrorWasThrown = true;
            return;
        }

        try
        {
            ParseDownloadedString(data, sheetID, callback);
            SheetsProcessed++;
        }
        catch (Exception exception)
        {
            // Exceptions from the callback land here too; the sheet goes uncounted, but lines
            // already handed over stay delivered.
            ErrorWasThrown = true;
            StaticLogger.LogError("Exception thrown when parsing localization : " + exception);
            throw;
        }
    }

    public static void ParseDownloadedString(string data, string sheetID, LineParsed callback)
    {
        var cell = new StringBuilder();
        var cells = new List<string>();
        var line = 0;
        var (insideQuotes, quoted) = (false, false);
        for (var i = 0; i < data.Length; i++)
        {
            switch (data[i])
            {
                case ',' when !insideQuotes:
                    EndCell();
                    break;
                // A line break is taken as \r\n, so the extra step skips the \n. Inside quotes
                // both stay in the cell.
                case '\r' when !insideQuotes:
                    EndLine();
                    i++;
                    break;
                case '"':
                    (insideQuotes, quoted) = (!insideQuotes, true);
                    cell.Append('"');
                    break;
                default:
                    cell.Append(data[i]);
                    break;
            }
        }
        if (data.Length > 0)
            EndLine();

        void EndCell()
        {
            // The buffer still holds the outer quotes: "b,c" is 5 characters long, and the 3 from
            // index 1 give b,c.
            cells.Add(quoted ? cell.ToString(1, cell.Length - 2) : cell.ToString());
            cell.Clear();
            quoted = false;
        }

        void EndLine()
        {
            EndCell();
            callback(sheetID, line++, cells);
            // A new list, not Clear, lets the callback keep the one it was given.
            cells = [];
        }
    }
}
