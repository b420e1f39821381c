namespace Korvane.Game.Boot;

/// <summary>Loads the mixers and the sounds heard everywhere, once for the process.</summary>
public sealed class AudioInitializer : StartupStep
{
    // The menu's own sounds may have created the manager already, so its existence proves nothing.
    protected override IEnumerable<IEnumerator> CreateTasks() =>
        AudioManager.Instance.IsContextLoaded(AudioContextID.Default)
            ? []
            : [AudioManager.Instance.LoadMixers(), AudioManager.Instance.LoadContext(AudioContextID.Default)];
}
