namespace Korvane.Tutorial.Analytics;

/// <summary>Names a completed step.</summary>
public readonly record struct TutorialPayload(string tutoSequenceID, string tutoStepID, string tutorialId);
