/*
 * Holds the Pages__ keys in pairs, a _Title and a _Text for each stem; the two are looked up
 * separately, so a new page needs both constants and a row for each.
 */
namespace Korvane.Core.Texts;

public static partial class LocID
{
    public const string Pages__Terms_Title = "Pages__Terms_Title";
    public const string Pages__Terms_Text = "Pages__Terms_Text";
    public const string Pages__Privacy_Title = "Pages__Privacy_Title";
    public const string Pages__Privacy_Text = "Pages__Privacy_Text";
    public const string Pages__Help_Title = "Pages__Help_Title";
    public const string Pages__Help_Text = "Pages__Help_Text";
    public const string Pages__Community_Title = "Pages__Community_Title";
    public const string Pages__Community_Text = "Pages__Community_Text";
    public const string Pages__Unopened_Title = "Pages__Unopened_Title";
    public const string Pages__Unopened_Text = "Pages__Unopened_Text";
}
