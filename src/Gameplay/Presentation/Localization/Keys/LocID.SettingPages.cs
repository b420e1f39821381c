/*
 * Holds keys with the prefix Setting__, in the singular, grouped by a second word: Support,
 * General, Graphics and Community. Localization.GetText needs the exact string, so Settings__ in
 * place of Setting__ would find nothing.
 */
namespace Korvane.Core.Texts;

public static partial class LocID
{
    public const string Setting__Support_Title = "Setting__Support_Title";
    public const string Setting__Support_Local = "Setting__Support_Local";
    public const string Setting__Support_Placeholder = "Setting__Support_Placeholder";
    public const string Setting__Support_Send = "Setting__Support_Send";
    public const string Setting__Support_Subject = "Setting__Support_Subject";
    /// <summary>
    /// Empty, Failed, Sent, Kept and None are separate texts for the caller to choose from; the
    /// lookup knows nothing of the state they stand for.
    /// </summary>
    public const string Setting__Support_Empty = "Setting__Support_Empty";
    public const string Setting__Support_Failed = "Setting__Support_Failed";
    public const string Setting__Support_Sent = "Setting__Support_Sent";
    public const string Setting__Support_Kept = "Setting__Support_Kept";
    public const string Setting__Support_None = "Setting__Support_None";
    public const string Setting__General_SignIn = "Setting__General_SignIn";
    public const string Setting__General_Account = "Setting__General_Account";
    public const string Setting__General_KeepCustomization = "Setting__General_KeepCustomization";
    public const string Setting__General_About = "Setting__General_About";
    public const string Setting__Graphics_Antialiasing_Title = "Setting__Graphics_Antialiasing_Title";
    /// <summary>
    /// Newsletter and Link_Newsletter are two rows, so a table must hold both for neither to show
    /// as a marker.
    /// </summary>
    public const string Setting__Community_Newsletter = "Setting__Community_Newsletter";
    public const string Setting__Community_Link_Newsletter = "Setting__Community_Link_Newsletter";
}
