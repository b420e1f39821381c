/*
 * Holds the Profile__ keys, in a Country and a Name group, as lookup strings for
 * Localization.GetText; a rename has to reach the table rows too.
 */
namespace Korvane.Core.Texts;

public static partial class LocID
{
    public const string Profile__Country_Search = "Profile__Country_Search";
    public const string Profile__Country_Title = "Profile__Country_Title";
    public const string Profile__Name_Default = "Profile__Name_Default";
    public const string Profile__Name_Description = "Profile__Name_Description";
    public const string Profile__Name_Placeholder = "Profile__Name_Placeholder";
    public const string Profile__Name_Rule = "Profile__Name_Rule";
    public const string Profile__Name_Title = "Profile__Name_Title";
}
