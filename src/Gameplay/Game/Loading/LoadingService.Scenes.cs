namespace Korvane.Game;

// Loading and unloading lists of scenes.
public sealed partial class LoadingService
{
    public const string EMPTY_LOADING_SCENE_NAME = "EmptyLoadingScene";

    private readonly Dictionary<string, LoadHandle<Scene>> sceneInstances = [];

    /// <summary>Replaces every open scene with these. One that fails is reported, and the rest load without it.</summary>
    /// <param name="whenEmpty">Told once the scenes that were open are gone, before the new ones load.</param>
    public IEnumerator LoadScenes(string[] scenesToLoad, Action? whenEmpty = null)
    {
        sceneInstances.Clear();
        Pointers.Enabled = false;
        yield return Scenes.LoadAsync(EMPTY_LOADING_SCENE_NAME);
        whenEmpty.SafeInvoke();
        // Nothing of the scenes that were open is left, and the loading view hides the pause.
        Memory.Release();

        foreach (var address in scenesToLoad.Distinct())
        {
            var isFirst = sceneInstances.Count == 0;
            var handle = sceneInstances[address] = Scenes.LoadAsync(
                address,
                isFirst ? LoadMode.Single : LoadMode.Additive
            );
            if (isFirst)
                yield return handle;
        }
        foreach (var (address, handle) in sceneInstances.ToArray())
        {
            if (!handle.IsDone)
                yield return handle;
            if (handle.Succeeded)
                continue;
            this.LogError("Failed to load scene {0}; the scene address may be invalid.", address);
            sceneInstances.Remove(address);
        }
        Pointers.Enabled = true;
    }

    public IEnumerator UnloadScenes(string[] scenesToUnload)
    {
        foreach (var address in scenesToUnload)
        {
            UnloadScene(address);
            yield return null;
        }
    }

    public void UnloadScene(string sceneName)
    {
        if (sceneInstances.Remove(sceneName, out var handle) && handle.Result is { } scene)
            Scenes.UnloadAsync(scene);
        else
            this.LogError("You are trying to unload a scene '{0}' that hasn't been loaded.", sceneName);
    }
}
