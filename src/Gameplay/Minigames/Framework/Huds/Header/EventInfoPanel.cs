namespace Korvane.Game.Minigames;

/// <summary>The header of the common HUDs: sport, event, round, and a line on what is at stake.</summary>
public sealed class EventInfoPanel : Component
{
    public required SportLogoController sportIcon;
    public required LocalizedText sportName;
    public required LocalizedText difficulty;
    public required LocalizedText round;
    public LocalizedText? subtitle;
    public IReadOnlyList<Image> sideBox = [];
    public IReadOnlyList<Image> middleBox = [];
    public EventInfoPanelVisualData? visualData;

    /// <summary>Calls back once the sport's logo has loaded.</summary>
    public void Setup(EventInfoPanelData data, Action? callback)
    {
        sportName.SetID(data.sportName);
        difficulty.SetID(SportEventStrings.SportEventTextDict[data.eventType]);
        round.SetID(data.round);
        subtitle?.Object.SetActive(!string.IsNullOrEmpty(data.subtitle));
        if (!string.IsNullOrEmpty(data.subtitle))
            subtitle?.SetID(data.subtitle);
        sportIcon.Setup(data.sportType, callback);
    }

    /// <summary>Fills the parameters of the win condition, and gives its text key.</summary>
    /// <param name="roundName">The key of the round to be reached.</param>
    /// <param name="isFinal">There is no round to reach.</param>
    public string PrepareWinCondition(string roundName, bool isFinal)
    {
        subtitle?.SetParameter("0", Localization.GetText(LocID.Minigames__All_Match_Word));
        if (isFinal)
            return LocID.Minigames__All_Board_WinCondition_Final;

        // A round past the names that the table has gets no name, rather than the placeholder's.
        if (roundName != LocID.NONE)
            subtitle?.SetParameter("1", Localization.GetText(roundName).ToLowerInvariant());
        return LocID.Minigames__All_Board_WinCondition;
    }

    /// <summary>
    /// Fills the parameters of a round that is no match, where the best <paramref name="places"/> of the field go on
    /// and the final's first three take the medals; gives its text key.
    /// </summary>
    /// <param name="roundName">The key of the round to be reached.</param>
    /// <param name="isFinal">There is no round to reach.</param>
    public string PreparePlaceCondition(int places, string roundName, bool isFinal)
    {
        if (isFinal)
            return LocID.Minigames__All_Board_PlaceCondition_Final;

        subtitle?.SetParameter("0", $"{places}");
        if (roundName != LocID.NONE)
            subtitle?.SetParameter("1", Localization.GetText(roundName).ToLowerInvariant());
        return LocID.Minigames__All_Board_PlaceCondition;
    }

    protected override void OnFirstFrame()
    {
        if (visualData is null)
            return;

        foreach (var box in sideBox)
            box.Sprite = visualData.SideColor[SelectedSport.Color];
        foreach (var box in middleBox)
            box.Sprite = visualData.MiddleColor[SelectedSport.Color];
    }
}
