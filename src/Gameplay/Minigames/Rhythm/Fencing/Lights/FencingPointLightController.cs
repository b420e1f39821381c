namespace Korvane.Game.Minigames.Fencing;

/// <summary>A green and a red scoring lamp that light for a while when a match's final hit lands.</summary>
public sealed class FencingPointLightController : Component
{
    public required SceneObject greenLight;
    public required SceneObject redLight;
    public int lightsOnTimingSeconds = 3;

    /// <summary>Lights only for its own side's touches: green when it is the player's, red when it is the opponent's.</summary>
    public bool conditional;

    private FencingMinigameHandler? handler;
    private Routine? lit;

    public bool IsPlayer { get; set; }

    public void Register()
    {
        handler = Services.MinigameService.CurrentHandler as FencingMinigameHandler;
        handler?.MatchEndHit += OnMatchEndHit;
    }

    public void Deregister()
    {
        if (Services.MinigameService.CurrentHandler is not null)
            handler?.MatchEndHit -= OnMatchEndHit;
        handler = null;
    }

    public void OnMatchEndHit(bool playerWon)
    {
        if (conditional && playerWon != IsPlayer)
            return;

        greenLight.SetActive(playerWon);
        redLight.SetActive(!playerWon);
        StopRoutine(lit);
        lit = StartRoutine(GoDark());
    }

    protected override void OnCreate()
    {
        greenLight.SetActive(false);
        redLight.SetActive(false);
    }

    private IEnumerator GoDark()
    {
        yield return Wait.Seconds(lightsOnTimingSeconds);
        greenLight.SetActive(false);
        redLight.SetActive(false);
    }
}
