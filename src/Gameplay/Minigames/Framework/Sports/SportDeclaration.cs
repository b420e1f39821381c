namespace Korvane.Game.Minigames;

/// <summary>
/// A sport, declared once: what it registers (data, scenes, venue, templates, sounds, tutorial video) and its rules
/// of scoring. The content check holds every sport that is switched on to the pieces a player meets.
/// </summary>
/// <param name="name">As the command line and the scenarios call the sport, such as "100m".</param>
/// <param name="textTable">The table that holds its texts, in every language.</param>
public abstract class SportDeclaration(SportType sport, string name, string textTable)
{
    public SportType Sport => sport;
    public string Name => name;
    public string TextTable => textTable;

    /// <summary>The text key of the competition's name, as its header and athlete list show it.</summary>
    public virtual string CompetitionName => "";

    /// <summary>Whether a score of 0 is a score, as par is in golf; elsewhere 0 means that there is none.</summary>
    public virtual bool ZeroIsAScore => false;

    /// <summary>Adds the sport's data, scenes, venue, templates, sounds and tutorial video.</summary>
    public abstract void Register();
}
