using Korvane.Core.CheatsManager;
using Korvane.Core.CheatsManager.CheatView;

namespace Korvane.Game.CheatsManager;

/// <summary>
/// The categories whose context is on, built as their context begins, and the F1 key that opens their menu. It all
/// sleeps unless the game was started with cheats, so that no stored cheat value reaches a player's game.
/// </summary>
public sealed class CheatContexts : IMessageObserver
{
    private static CheatContexts? instance;

    private readonly List<ICheatCategory> categories = [];
    private readonly BaseCheatViewValidator validator = new TutorialCheatViewValidator();

    static CheatContexts() => GameLoop.Resetting += () => instance = null;

    public static IReadOnlyList<ICheatCategory> Categories => instance?.categories ?? [];

    /// <summary>Begins listening, once per process; the start-up step calls it before it switches contexts on.</summary>
    public static void Listen()
    {
        if (instance is not null || !App.CheatsEnabled)
            return;
        instance = new CheatContexts();
        MessageRelay.Register(instance, typeof(CheatsEvent));
        UpdateHandler.Instance.RegisterUpdate(instance.WatchKey);
    }

    public static T? Find<T>()
        where T : class, ICheatCategory => Categories.OfType<T>().FirstOrDefault();

    public void HandleMessage(Enum message, object[] data)
    {
        if (message is not CheatsEvent.EnableContext || data is not [CheatsMessage.EnableContext context, ..])
            return;
        categories.RemoveAll(category => category.GetType() == context.type);
        if (context.enable)
            categories.Add((ICheatCategory)Activator.CreateInstance(context.type)!);
    }

    private void WatchKey()
    {
        if (!RawInput.Keys.WasPressed(Key.F1))
            return;
        var views = ViewManager.Instance;
        if (views.IsViewActive(View.CheatsView))
            views.RemoveView(View.CheatsView);
        else if (validator.CanCreateView())
            views.AddView(View.CheatsView);
        else
            validator.ActionToDoIfFalse(() => views.AddView(View.CheatsView));
    }
}
