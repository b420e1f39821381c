namespace Korvane.Game.Minigames;

/// <summary>Base of the look of a note on a lane.</summary>
public abstract class HighwayNodeVisual : Component
{
    public required CanvasGroup canvasGroup;

    protected HighwayNode controller = null!;
    protected float timeForFadeOut;

    public HighwayNode Controller => controller;

    /// <summary>The way the note goes as it fades: the lane sports' own unless one is given.</summary>
    public FollowPattern? HitPath
    {
        get => field ??= ManagedDataHandler.DataResources.GetRootData<HighwayVisualsData>()?.HitNodePath;
        set;
    }

    public void SetupBase(HighwayNode controller, float timeForFadeOut) =>
        (this.controller, this.timeForFadeOut) = (controller, timeForFadeOut);

    /// <summary>Fades the note out along its hit path from where it is, then switches it off.</summary>
    public IEnumerator FadeOut()
    {
        var from = Transform.LocalPosition;
        for (var timer = timeForFadeOut; timer > 0; timer -= Frame.DeltaTime)
        {
            canvasGroup.Alpha = timer / timeForFadeOut;
            FollowHitPath(from, 1 - timer / timeForFadeOut);
            yield return null;
        }
        FollowHitPath(from, 1);
        canvasGroup.Alpha = 0;
        Object.SetActive(false);
    }

    private void FollowHitPath(Vector3 from, float share)
    {
        if (HitPath is { } path)
            Transform.LocalPosition = from + new Vector3(path.At(share), 0);
    }
}
