/*
 * Fills the "General" page with cheats that reach beyond the park: frame rate, debug view, saves,
 * content unlocks, buffs, soft reload and Google sign-in. The constructor registers them, with
 * lambdas for the short ones and methods for the longer ones. Both delete cheats store their
 * choice about preferences in a field and end in DeleteSave, which quits the app. The server
 * variant gets there through a callback.
 */
using Korvane.Core.Ceremony;
using Korvane.Core.CheatsManager;
using Korvane.Game.Badges;
using Korvane.Game.Ceremony;
using Korvane.Game.Player;
using Korvane.Game.UI.Loading;
using Korvane.Game.UI.VFX;

namespace Korvane.Game.CheatsManager;

/// <summary>The whole game: frame rate, diagnostics, saves, unlocks, boosts and sign-in.</summary>
public sealed class GeneralCheatCategory : CheatCategory
{
    public const string BREAK_ON_ENTER = "Break On Enter";

    /// <summary>
    /// Carries the "Clear Prefs" choice to DeleteSave, which has no parameter because it also
    /// serves as the callback of ClearServerSave. Both delete cheats set it before use.
    /// </summary>
    private bool deletingPreferences = true;

    public GeneralCheatCategory()
        : base("General")
    {
        Trigger("Target FPS", new IntParameter(30, 5), fps => App.TargetDrawRate = fps.CurrentValue);
        Value(
            "Performance Analysis",
            new BoolParameter(),
            on =>
            {
                // Switching on adds the debug view; switching off removes it if it is still
                // active.
                if (on.CurrentValue)
                    ViewManager.Instance.AddView(View.DebugView);
                else if (ViewManager.Instance.IsViewActive(View.DebugView))
                    ViewManager.Instance.RemoveView(View.DebugView);
            }
        );
        Value("Skippable Videos", new BoolParameter(), on => LoadingView.MinigameVideosAreSkippable = on.CurrentValue);
        Trigger(
            "Delete Save",
            new BoolParameter("Clear Prefs", true),
            clear =>
            {
                deletingPreferences = clear.CurrentValue;
                DeleteSave();
            }
        );
        Trigger(
            "Delete Save Local + Server",
            new BoolParameter("Clear Prefs", true),
            clear =>
            {
                deletingPreferences = clear.CurrentValue;
                // Puts the game back to normal speed before the server request starts.
                Frame.TimeScale = 1;
                // The local data is deleted from the callback, not right away, since DeleteSave
                // quits the app and would cut the server request short.
                SaveSystem.ClearServerSave(DeleteSave);
            }
        );
        Value(BREAK_ON_ENTER, new BoolParameter(), on => UpdateHandler.Instance.SetBreakOnEnter(on.CurrentValue));
        var unlocks = Services.ContentUnlockService;
        // Maps the names shown in the menu back to their types. ToDictionary throws on a repeated
        // key, so two content types with the same name would stop this category from being built.
        var types = unlocks.GetAllContentTypes().ToDictionary(type => type.Name);
        Trigger(
            "UnlockContent",
            new StringListParameter("Type", [.. types.Keys]),
            type => unlocks.UnlockAllContentOfType(types[type.CurrentValue])
        );
        // The options are collected and sorted when the category is built, while the callback
        // searches the buff data afresh by name.
        Trigger(
            "Add Buff",
            new StringListParameter("Type", [.. Services.BuffService.BuffData.Select(data => data.Name).Order()]),
            new BoolParameter("Close menu", true),
            (type, close) =>
            {
                var data = Services.BuffService.BuffData.FirstOrDefault(each => each.Name == type.CurrentValue);
                Services.BuffService.CreateBuff(data?.UniqueID ?? "", null, stacks: true);
                CloseMenuIf(close);
            }
        );
        Trigger(
            "Decrease all buff count",
            () =>
            {
                // Loops over a copy, because lowering a count may remove a buff from the
                // collection, and changing a list during its own enumeration throws.
                foreach (var buff in Services.BuffService.AllPermanentBuffs.ToList())
                    Services.BuffService.DecreaseTriggerCount(buff.id, buff.ownerId);
            }
        );
        Trigger(
            "Clear all buffs",
            () =>
            {
                Services.BuffService.ClearPermanentBuffs();
                CloseMenu();
            }
        );
        Trigger(
            "Test Soft Reload",
            () =>
            {
                MessageRelay.Dispatch(ServerMessages.SoftReload);
                CloseMenu();
            }
        );
        Trigger("Force Immediate Save", SaveSystem.ForceAllComponentsToSave);
        Trigger("Test Google Sign In", TestGoogleSignIn);
    }

    private void TestGoogleSignIn()
    {
        // The Google handler has to be bound before Login, which then uses it as the login
        // service.
        ServerManager.Instance.BindServicesLoginInterface<GoogleLoginHandler>();
        // The first callback reports failure and the second success; both just write to the log.
        ServerManager.Instance.Login(
            () => this.Log("Login FAIL from cheats !"),
            _ => this.Log("Login done from cheats !"),
            forceLoginToService: true,
            timeout: 15
        );
    }

    /// <summary>
    /// Wipes the local data and quits, so that the next start reads none of it and the state still
    /// in memory is dropped. Preferences go just when deletingPreferences is set; the saves and the
    /// managed data are deleted either way. Quitting has to stay last.
    /// </summary>
    private void DeleteSave()
    {
        if (deletingPreferences)
            Preferences.DeleteAll();
        SaveSystem.ResetAllSaves();
        ManagedDataHandler.DeleteAll();
        App.Quit();
    }
}
