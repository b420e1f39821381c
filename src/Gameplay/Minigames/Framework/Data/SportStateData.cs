namespace Korvane.Game.Minigames;

/// <summary>What the states of one sport share. The handler binds itself before its first frame's set-up.</summary>
public abstract class SportStateData : MinigameParameterData
{
    /// <summary>The handler, as the framework's own states know it.</summary>
    public BaseMinigameHandler Owner { get; private set; } = null!;

    internal virtual void Bind(BaseMinigameHandler handler) => Owner = handler;
}

/// <summary>What the states of one sport share, starting with its handler.</summary>
public abstract class SportStateData<THandler> : SportStateData
    where THandler : BaseMinigameHandler
{
    public THandler Handler { get; set; } = null!;

    internal override void Bind(BaseMinigameHandler handler)
    {
        base.Bind(handler);
        Handler = (THandler)handler;
    }
}
