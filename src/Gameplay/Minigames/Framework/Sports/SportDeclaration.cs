namespace Korvane.Game.Minigames;

/// <summary>
/// A sport, declared once: what it registers (data, scenes, venue, templates, sounds, tutorial video) and its rules
/// of scoring. The content check holds every sport that is switched on to the pieces a player meets.
/// </summary>
public abstract class SportDeclaration
{
    public abstract SportType Sport { get; }

    /// <summary>As the command line and the scenarios call the sport, such as "100m".</summary>
    public abstract string Name { get; }

    /// <summary>The table that holds its texts, in every language.</summary>
    public abstract string TextTable { get; }

    /// <summary>Whether a score of 0 is a score, as par is in golf; elsewhere 0 means that there is none.</summary>
    public virtual bool ZeroIsAScore => false;

    /// <summary>Adds the sport's data, scenes, venue, templates, sounds and tutorial video.</summary>
    public abstract void Register();
}
