namespace Korvane.Game.Minigames;

/// <summary>A cut scene has begun.</summary>
public sealed record TimelineStartSignal : Signal;

/// <summary>The player takes over.</summary>
public sealed record StartGameplaySignal : Signal;

/// <summary>The player's part is over.</summary>
public sealed record EndGameplaySignal : Signal;

/// <summary>The view should uncover the scene.</summary>
public sealed record FadeInSignal : Signal;

/// <summary>The view should cover the scene.</summary>
public sealed record FadeOutSignal : Signal;
