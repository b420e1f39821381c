/*
 * Holds the visitors that are out in a zone and gives each a place and a first movement. Setup
 * must run before anything is added, since the areas need their matrices to yield positions.
 * Visitors arrive from the manager's pools through the two Add methods and leave through
 * RemovePeeps, so they are listed here only while in use. Each update compares the shared pause
 * flag with the value last seen and passes a change on to the visitors.
 */
namespace Korvane.Game.Peeps;

/// <summary>The visitors of one zone, and the places where they appear and stroll.</summary>
public sealed class PeepsGroup : Component
{
    public required PeepsArea[] marchAreas;
    public required PeepsArea[] wanderAreas;

    /// <summary>Some of the wander areas.</summary>
    public required PeepsArea[] mascotWanderSpawns;

    private readonly List<PeepsController> peepsList = [];
    private bool peepsPaused = PeepsService.PeepsPaused;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<PeepsController> Peeps => peepsList;

    public void Setup()
    {
        foreach (var area in marchAreas.Concat(wanderAreas))
            area.SetupArea();
    }

    public int GetMascotsAmount() => peepsList.Count(visitor => visitor.IsMascot);

    public void AddMarchingPeeps(List<PeepsController> peeps)
    {
        if (!HasRoom(peeps, marchAreas, "March"))
            return;
        foreach (var visitor in peeps)
        {
            var area = Place(visitor, marchAreas);
            visitor.SetupMovingInfo(Pick(area.SplineSequences).splineSequence);
            visitor.PlayWalkAnim();
        }
    }

    public void AddWanderingPeeps(List<PeepsController> peeps)
    {
        if (!HasRoom(peeps, wanderAreas, "Wander"))
            return;
        foreach (var visitor in peeps)
        {
            // Placing comes first, because SetupWander looks for a wander area around the current
            // position, among the WanderAreas that Place assigns.
            Place(visitor, visitor.IsMascot ? mascotWanderSpawns : wanderAreas);
            visitor.SetupWander();
            visitor.PlayIdleAnim();
        }
    }

    /// <summary>Gives up its oldest visitors, or all if it has fewer.</summary>
    public List<PeepsController> RemovePeeps(int amount)
    {
        // Copied before the range is cut, since Take is lazy. The amount may exceed the list:
        // int.MaxValue empties it, and removed.Count keeps RemoveRange within bounds.
        var removed = peepsList.Take(amount).ToList();
        peepsList.RemoveRange(0, removed.Count);
        removed.ForEach(visitor => visitor.OnRemoveFromGroup());
        return removed;
    }

    protected override void OnUpdate()
    {
        if (peepsPaused == PeepsService.PeepsPaused)
            return;
        peepsPaused = PeepsService.PeepsPaused;
        peepsList.ForEach(static visitor => visitor.OnPeepsPauseStateChanged());
    }

    private static T Pick<T>(T[] choices) => choices[Rng.Range(0, choices.Length)];

    private bool HasRoom(List<PeepsController> peeps, PeepsArea[] areas, string kind)
    {
        if (peeps.Count > 0 && areas.Length == 0)
            this.LogError($"No {kind} Areas found for {Object.Name}.");
        return areas.Length > 0;
    }

    private PeepsArea Place(PeepsController visitor, PeepsArea[] areas)
    {
        var area = Pick(areas);
        visitor.Transform.SetParent(Transform);
        visitor.Transform.SetPositionAndRotation(
            area.GetRandomPositionInArea(usesThread: false),
            Quaternion.Euler(0, Rng.Range(0, 360), 0)
        );
        // Marching visitors need these too: they pick a target from them when their path ends.
        visitor.WanderAreas = wanderAreas;
        peepsList.Add(visitor);
        return area;
    }
}
