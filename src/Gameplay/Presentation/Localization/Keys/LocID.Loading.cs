namespace Korvane.Core.Texts;

public static partial class LocID
{
    public const string Loading__View__Cannot_SignIn_Android_Text = "Loading__View__Cannot_SignIn_Android_Text";
    public const string Loading__View__Cannot_SignIn_Apple_Text = "Loading__View__Cannot_SignIn_Apple_Text";
    public const string Loading__View__Cannot_SignIn_Text = "Loading__View__Cannot_SignIn_Text";
    public const string Loading__View_Cannot_Connect = "Loading__View_Cannot_Connect";
    public const string Loading__View_Cannot_Connect_Title = "Loading__View_Cannot_Connect_Title";
    public const string Loading__View_Connecting = "Loading__View_Connecting";
    public const string Loading__View_ForceUpdate_Text = "Loading__View_ForceUpdate_Text";
    public const string Loading__View_ForceUpdate_Title = "Loading__View_ForceUpdate_Title";
    public const string Loading__View_LinkExists_Already = "Loading__View_LinkExists_Already";
    public const string Loading__View_Loading = "Loading__View_Loading";
    public const string Loading__View_Ok_Button = "Loading__View_Ok_Button";
    public const string Loading__View_PlayerId = "Loading__View_PlayerId";
    public const string Loading__View_Retry_Button = "Loading__View_Retry_Button";
    public const string Loading__View_TimedOut_Text = "Loading__View_TimedOut_Text";
    public const string Loading__View_TimedOut_Title = "Loading__View_TimedOut_Title";
    public const string TOS__View_Description = "TOS__View_Description";
    public const string TOS__View_I_Agree = "TOS__View_I_Agree";
    public const string TOS__View_Read = "TOS__View_Read";
    public const string TOS__View_Read_Privacy = "TOS__View_Read_Privacy";
    public const string TOS__View_Title = "TOS__View_Title";
}
