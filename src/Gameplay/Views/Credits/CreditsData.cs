namespace Korvane.Game.Credits;

/// <summary>One line of the credits: its kind and a name, a text key or a sprite address.</summary>
public sealed class CreditsData : JsonDataClass
{
    public CreditsUIType uiType;
    public string value = "";

    public CreditsUIType UIType => uiType;
    public string Value => value;
}
