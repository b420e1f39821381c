using Korvane.Content.Data;
using Korvane.Core.PlayFabModule;
using Korvane.Online.Local;

namespace Korvane.Testing;

/// <summary>An engine test with the outside services in memory, and the steps of start-up that bring in the saves.</summary>
public abstract class OnlineTest : EngineTest
{
    protected OnlineTest()
    {
        Local = new LocalServices(
            new LocalContext(Folder: null, GameLoop.Post, () => Clock.UtcNow, path => App.Files.SetAside(path)),
            DataContent.Rivals()
        );
        OnlineServices.Current = Local.Services;
    }

    protected LocalServices Local { get; }

    public override void Dispose()
    {
        base.Dispose();
        Local.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Binds the backend's login, after registering its settings unless the test has registered all content.</summary>
    protected static ServerManager BindLogin()
    {
        if (!Assets.Exists(PlayFabCoreConstants.ENVIRONMENT_SETTINGS_PATH))
            DataContent.Register();
        ServerManager.Instance.BindBaseLoginInterface<PlayFabBaseLoginInterface>();
        return ServerManager.Instance;
    }

    /// <summary>Logs in as a guest and returns the account's id.</summary>
    protected static string LogIn()
    {
        var server = BindLogin();
        server.Login(onTimeout: null, onLoginDone: null);
        StepUntil(() => server.IsLoggedIn);
        return server.LoginId;
    }

    /// <summary>Loads the given components, or all of the game's, and keeps the save system running.</summary>
    protected static void LoadSaves(params BaseSaveComponent[] components)
    {
        if (Scenes.Find<UpdateHandler>() is null)
            Spawn(new UpdateHandler());
        if (components is [])
            SaveSystem.Initialize(onTimeout: null);
        else
            SaveSystem.Initialize(components, onTimeout: null);
        StepUntil(() => SaveSystem.LoadComplete);
    }
}
