/*
 * Gives a cheat category its name, its list of cheats and short helpers for filling that list. A
 * derived category calls Trigger and Value in its constructor, which is possible because the list
 * here is initialised before that body runs. Callbacks can then use CloseMenu, or StartCeremonies
 * when queued ceremonies should play after the menu has closed.
 */
using Korvane.Core.Ceremony;
using Korvane.Core.CheatsManager;
using Korvane.Game.Badges;
using Korvane.Game.Ceremony;
using Korvane.Game.Player;
using Korvane.Game.UI.Loading;
using Korvane.Game.UI.VFX;

namespace Korvane.Game.CheatsManager;

/// <summary>What the categories share: their cheat list, and the ways to build and finish a cheat.</summary>
public abstract class CheatCategory(string name) : ICheatCategory
{
    public string Name { get; } = name;
    public List<BaseCheat> Cheats { get; set; } = [];

    /// <summary>
    /// Turns an enum's member names into a list, in the order of their underlying values, as
    /// options for a string parameter.
    /// </summary>
    protected static List<string> Names<T>()
        where T : struct, Enum => [.. Enum.GetNames<T>()];

    protected static void CloseMenu()
    {
        // The check lets a callback ask for closing even when the menu is already gone.
        if (ViewManager.Instance.IsViewActive(View.CheatsView))
            ViewManager.Instance.RemoveView(View.CheatsView);
    }

    protected static void CloseMenuIf(BoolParameter close)
    {
        if (close.CurrentValue)
            CloseMenu();
    }

    /// <summary>Lets the ceremony queue play once the menu has gone.</summary>
    protected static void StartCeremonies() => CoroutineRunner.RunCoroutine(StartCeremoniesOnceClosed());

    protected void Trigger(string name, Action callback) => Cheats.Add(new Cheat(name, callback));

    /// <summary>
    /// The helpers take the callback last, so that a lambda reads well at the call, whereas Cheat
    /// takes it before the parameters.
    /// </summary>
    protected void Trigger<T>(string name, T parameter, Action<T> callback)
        where T : CheatParameter => Cheats.Add(new Cheat<T>(name, callback, parameter, isTrigger: true));

    protected void Trigger<T, S>(string name, T first, S second, Action<T, S> callback)
        where T : CheatParameter
        where S : CheatParameter => Cheats.Add(new Cheat<T, S>(name, callback, first, second, isTrigger: true));

    protected void Trigger<T, S, V>(string name, T first, S second, V third, Action<T, S, V> callback)
        where T : CheatParameter
        where S : CheatParameter
        where V : CheatParameter =>
        Cheats.Add(new Cheat<T, S, V>(name, callback, first, second, third, isTrigger: true));

    /// <summary>
    /// Differs from the one-parameter Trigger in the isTrigger flag alone: this marks a setting
    /// rather than an action.
    /// </summary>
    protected void Value<T>(string name, T parameter, Action<T> callback)
        where T : CheatParameter => Cheats.Add(new Cheat<T>(name, callback, parameter, isTrigger: false));

    private static IEnumerator StartCeremoniesOnceClosed()
    {
        // Ceremonies open views of their own, so the queue waits for the menu to leave and then
        // one frame more. If the menu is not open, just that one frame passes.
        yield return Wait.While(() => ViewManager.Instance.IsViewActive(View.CheatsView));
        yield return null;
        Services.CeremonyService.ActivateCeremonies();
    }
}
