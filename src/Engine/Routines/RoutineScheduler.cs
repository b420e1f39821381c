namespace Korvane.Engine;

/// <summary>Resumes the routines that are due, oldest first.</summary>
internal static class RoutineScheduler
{
    private static readonly List<Routine> routines = [];

    /// <summary>Counts the runs, so that a routine is not resumed by the very run in which it yielded.</summary>
    public static long Pass { get; private set; }

    public static void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Resume();
    }

    public static void Run(RoutinePhase phase)
    {
        Pass++;
        for (int i = 0; i < routines.Count; i++)
            routines[i].Poll(phase);
        routines.RemoveAll(static routine => routine.IsDone);
    }

    public static void Reset() => routines.Clear();
}
