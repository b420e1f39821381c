namespace Korvane.Game.Minigames.Staging;

/// <summary>
/// A venue as its sport films and hears it: the cameras that every venue declares, by their role, and its crowd's
/// reactions, by their cue. A sport's scene fills one; the sport's code asks for a role or a cue, never for a field
/// of its own. The venue kit's stands, boards and flashes stay in the venue.
/// </summary>
public sealed class Stage
{
    /// <summary>Filled in the scene: <c>Cameras = { [StageCamera.Play] = race, ... }</c>.</summary>
    public Dictionary<StageCamera, DynamicCamera> Cameras { get; init; } = [];

    public Dictionary<CrowdCue, CrowdActionData> Crowd { get; init; } = [];

    /// <summary>The camera of a role, which every venue of the sport must have declared.</summary>
    public DynamicCamera Camera(StageCamera role) =>
        Cameras.TryGetValue(role, out var camera)
            ? camera
            : throw new InvalidOperationException($"This venue declares no {role} camera.");

    /// <summary>The crowd's reaction to a cue, or none where the venue's crowd does not react to it.</summary>
    public CrowdActionData? Reaction(CrowdCue cue) => Crowd.GetValueOrDefault(cue);

    /// <summary>Plays the crowd's reaction to a cue; a cue that the venue does not declare passes in silence.</summary>
    public void Cue(CrowdCue cue) => Play(Reaction(cue));

    /// <summary>Plays a reaction that a sport has taken from its stage; none passes in silence.</summary>
    public static void Play(CrowdActionData? reaction)
    {
        if (reaction is not null)
            CrowdManager.PlayCrowdAction(reaction);
    }

    /// <summary>Makes the camera of a role the live one, above every camera raised before it.</summary>
    public void Show(StageCamera role, BaseMinigameHandler handler) =>
        handler.ActivateCamera(Camera(role).VirtualCamera);
}
