namespace Korvane.Core.Messaging;

/// <summary>Tells idle checks that the player is still there.</summary>
public enum ActivityCheckEvents
{
    ReportAction,
}
