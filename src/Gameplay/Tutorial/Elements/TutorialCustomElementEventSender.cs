namespace Korvane.Tutorial;

/// <summary>Reports a use that only code can tell, such as the selection of a building.</summary>
public sealed class TutorialCustomElementEventSender : TutorialElementEventSender;
