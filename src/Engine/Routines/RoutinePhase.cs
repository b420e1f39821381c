namespace Korvane.Engine;

/// <summary>The points of a frame at which routines resume.</summary>
internal enum RoutinePhase
{
    FixedStep,
    Update,
    EndOfFrame,
}
