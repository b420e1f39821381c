using Korvane.Content;

namespace Korvane.Desktop;

/// <summary>Puts the engine, the outside services and the content together, with or without a window.</summary>
public sealed class GameHost : IDisposable
{
    public GameHost(Platform platform)
    {
        GameLoop.Start(platform);
        GameContent.Register();
    }

    public void Boot() => Scenes.LoadAsync(GameContent.FirstScene);

    public void Step()
    {
        GameLoop.Step();
        if (Frame.Count % Frame.Rate == 0)
            Preferences.Save();
    }

    public void Dispose() => GameLoop.Stop();
}
