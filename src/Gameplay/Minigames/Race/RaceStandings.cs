namespace Korvane.Game.Minigames.Race;

/// <summary>
/// The live places of a race and its finish order. Athletes who have finished keep the order in which they crossed
/// (by their time, then by how far past the line they were in that frame), however far they go on; the others follow,
/// the farthest along first. Equal progress puts the player ahead where the sport says so (cycling), and leaves the
/// order to the sort elsewhere.
/// </summary>
public sealed class RaceStandings
{
    private readonly Func<BaseAthleteController, float> progress;
    private readonly Dictionary<BaseAthleteController, (float Time, float Progress)> finished = [];
    private readonly Comparison<BaseAthleteController> order;

    private readonly bool tiesToThePlayer;

    /// <param name="progress">How far an athlete is along its course, as a share of the race (see <see cref="RaceCourse"/>).</param>
    /// <param name="tiesToThePlayer">Whether the player is placed ahead of an athlete just as far along.</param>
    public RaceStandings(Func<BaseAthleteController, float> progress, bool tiesToThePlayer = false)
    {
        this.progress = progress;
        this.tiesToThePlayer = tiesToThePlayer;
        order = Compare;
    }

    public int FinishedCount => finished.Count;

    public bool HasFinished(BaseAthleteController athlete) => finished.ContainsKey(athlete);

    /// <summary>For a new race.</summary>
    public void Clear() => finished.Clear();

    /// <summary>Records a finish at a race time; false for an athlete who has finished already.</summary>
    public bool Finish(BaseAthleteController athlete, float time) =>
        finished.TryAdd(athlete, (time, progress(athlete)));

    /// <summary>Sorts the athletes into their places and gives each its place from 1 (a locked place stays).</summary>
    public void UpdatePlaces(List<BaseAthleteController> athletes)
    {
        athletes.Sort(order);
        for (var i = 0; i < athletes.Count; i++)
            athletes[i].Data.SetPosition(i + 1, false);
    }

    /// <summary>Negative when <paramref name="a"/> is placed ahead of <paramref name="b"/>.</summary>
    public int Compare(BaseAthleteController a, BaseAthleteController b)
    {
        var (aDone, bDone) = (finished.TryGetValue(a, out var aAt), finished.TryGetValue(b, out var bAt));
        if (aDone != bDone)
            return aDone ? -1 : 1;
        var byTime = aDone ? aAt.Time.CompareTo(bAt.Time) : 0;
        if (byTime != 0)
            return byTime;
        var byProgress = (bDone ? bAt.Progress : progress(b)).CompareTo(aDone ? aAt.Progress : progress(a));
        return byProgress != 0 || !tiesToThePlayer ? byProgress : b.IsPlayer.CompareTo(a.IsPlayer);
    }
}
