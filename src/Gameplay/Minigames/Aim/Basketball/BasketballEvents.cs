namespace Korvane.Game.Minigames.Basketball;

/// <summary>The messages of basketball, from a throw being ready to its score landing.</summary>
public enum BasketballEvents
{
    StartAiming,

    /// <summary>With the release's <see cref="SlingshotInputResult"/>.</summary>
    Shoot,
    BallReleased,

    /// <summary>With whether the throw went in, a bool.</summary>
    ShotFinished,
    ScreenBlurred,
    ScreenUnblurred,
    ScorePopupFinished,
    IntroDone,
}

/// <summary>Basketball's messages, each with the one payload that it carries.</summary>
public static class BasketballMessages
{
    public static readonly SportSignal<BasketballEvents> StartAiming = new(BasketballEvents.StartAiming);
    public static readonly SportMessage<BasketballEvents, SlingshotInputResult> Shoot = new(BasketballEvents.Shoot);
    public static readonly SportSignal<BasketballEvents> BallReleased = new(BasketballEvents.BallReleased);

    /// <summary>Whether the throw went in.</summary>
    public static readonly SportMessage<BasketballEvents, bool> ShotFinished = new(BasketballEvents.ShotFinished);
    public static readonly SportSignal<BasketballEvents> ScreenBlurred = new(BasketballEvents.ScreenBlurred);
    public static readonly SportSignal<BasketballEvents> ScreenUnblurred = new(BasketballEvents.ScreenUnblurred);
    public static readonly SportSignal<BasketballEvents> ScorePopupFinished = new(BasketballEvents.ScorePopupFinished);
    public static readonly SportSignal<BasketballEvents> IntroDone = new(BasketballEvents.IntroDone);
}
