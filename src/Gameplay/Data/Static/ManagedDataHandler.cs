/*
 * Runs the pass that picks each managed root's content. StartPass reads the device's version list,
 * asks the feeder for the published one, and HandleLocalData then compares both with the built-in
 * version. Roots with newer published content are fetched together, and the others settle from the
 * device at once. CompletePass comes last: it checks the minimum application version, saves the
 * versions now in force and raises the event. The steps are chained by callbacks and share the
 * static version lists, so their order matters.
 */
using Korvane.Core.PlayFabModule;

namespace Korvane.Core.ManagedData;

/// <summary>Gives access to the static data, and settles at each start which content every root runs with.</summary>
public static class ManagedDataHandler
{
    /// <summary>
    /// Filled anew by each pass. A root leaves it once its manual request has been answered,
    /// successfully or not.
    /// </summary>
    private static readonly HashSet<ManagedDataRoot> deferredServerLoadingData = [];
    /// <summary>
    /// During a pass, what the device claims to hold, corrected when a cached copy proves unusable.
    /// Afterwards, the versions in force.
    /// </summary>
    private static DataVersions localVersions = new();
    private static DataVersions serverVersions = new();
    private static IDataFeeder? dataFeeder;

    static ManagedDataHandler() => GameLoop.Resetting += Forget;

    /// <summary>Raised at the end of each pass, just before <see cref="DataManagementComplete"/> is set.</summary>
    public static event Action? OnDataManagementComplete;

    /// <summary>Raised with the minimum version when this build is older; the pass then never completes.</summary>
    public static event Action<string>? OnNewerVersionRequired;

    /// <summary>True from the end of the first pass on.</summary>
    public static bool DataManagementComplete { get; private set; }

    public static ManagedDataResources DataResources => StaticData.Registry;

    public static string VersionsFileName =>
        dataFeeder is { UseThisFeeder: true } ? dataFeeder.VersionsFileName : ManagedDataCache.VERSIONS_FILENAME;

    public static ManagedSubData? GetSubDataFromUniqueID(string id) => DataResources.FindSubData(id);

    /// <summary>The sub-data with this id, if it is of exactly this class.</summary>
    public static ManagedSubData? GetSubDataFromUniqueID(Type type, string id) =>
        DataResources.GetSubDataOfType(type).FirstOrDefault(subData => subData.uniqueID == id);

    /// <summary>Starts a pass: each root gets the newest of its built-in, cached and published content.</summary>
    public static void Process() => GameLoop.Post(StartPass);

    /// <summary>Whether the pass held back a newer version of this root for <see cref="LoadManualServerLoadingData"/>.</summary>
    public static bool RequiresDefferedServerLoading(ManagedDataRoot root) => deferredServerLoadingData.Contains(root);

    /// <summary>Fetches a root that was held back. For any other root it does nothing, and does not call back.</summary>
    public static void LoadManualServerLoadingData(ManagedDataRoot root, Action? onCompletedCallback)
    {
        if (!RequiresDefferedServerLoading(root))
            return;
        // Passing localVersions itself puts the fetched version straight into the list that
        // SaveLocalVersions writes. The callback also runs after a failed fetch, when the root
        // keeps its device content.
        RequestRunTimeData(
            [root],
            localVersions,
            () =>
            {
                deferredServerLoadingData.Remove(root);
                SaveLocalVersions();
                onCompletedCallback.SafeInvoke();
            }
        );
    }

    /// <summary>Deletes the cached files.</summary>
    public static void DeleteAll() => ManagedDataCache.DeleteAllExcept([]);

    public static IDataFeeder RequestFeederManagement() => dataFeeder ??= new PlayFabDataFeeder();

    public static void DisposeFeeder()
    {
        dataFeeder?.Dispose();
        dataFeeder = null;
    }

    /// <summary>
    /// Drops the subscribers too, so none from before the reset is called afterwards. The version
    /// lists stay, and the next pass replaces both before comparing them.
    /// </summary>
    private static void Forget()
    {
        DisposeFeeder();
        deferredServerLoadingData.Clear();
        OnDataManagementComplete = null;
        OnNewerVersionRequired = null;
        DataManagementComplete = false;
    }

    private static void StartPass()
    {
        var roots = DataResources.DataObjects.Where(root => root.Managed).ToList();
        ManagedDataCache.DeleteAllExcept([VersionsFileName, .. roots.Select(root => root.saveKey)]);
        // SettleFromDevice uses this flag to tell whether the cache still has to be tried, so it
        // must be lowered before any root is handled.
        foreach (var root in roots)
            root.Initialized = false;
        LoadLocalModulesVersions();
        RequestServerVersions(() => HandleLocalData(roots));
    }

    private static void LoadLocalModulesVersions()
    {
        localVersions = DataVersions.Parse(ManagedDataCache.LoadLocalModule(VersionsFileName));
        // Also true when either version cannot be parsed, as on a first start, when the saved one
        // is empty.
        if (!localVersions.AppVersionIsGreaterThanSavedVersion(App.Version))
            return;
        StaticLogger.Log(
            $"New app version {App.Version} is higher than saved version {localVersions.appVersion}. Clearing cache.."
        );
        // No file is deleted here. With an empty list each key has version 0, so the cached copies
        // lose to the built-in content and are overwritten when the roots settle.
        localVersions = new DataVersions();
    }

    private static void RequestServerVersions(Action then)
    {
        // Emptied first, so a failed request leaves version 0 for each key rather than the last
        // pass's numbers.
        serverVersions = new DataVersions();
        // The pass goes on without a login, without a usable feeder and after a failed request.
        // The feeder is created only once logged in.
        if (!ServerManager.Instance.IsLoggedIn || RequestFeederManagement() is not { UseThisFeeder: true } feeder)
        {
            then();
            return;
        }
        feeder.GetStaticData(
            [],
            answer =>
            {
                serverVersions = DataVersions.Parse(answer.GetValueOrDefault(VersionsFileName));
                then();
            },
            _ => then(),
            addVersions: true
        );
    }

    private static void HandleLocalData(List<ManagedDataRoot> roots)
    {
        var versionsToSave = new DataVersions();
        var toFetch = new List<ManagedDataRoot>();
        deferredServerLoadingData.Clear();
        foreach (var root in roots)
        {
            root.Init();
            var local = localVersions.GetVersion(root.saveKey);
            // The highest integer makes the server look newer than any ordinary version. It serves
            // the comparison only: TryApply records the published number.
            var server = root.IgnoreVersioningAndUpdate ? int.MaxValue : serverVersions.GetVersion(root.saveKey);
            StaticLogger.Log(
                $"Save key : {root.saveKey} --> Local : {local} + Native : {root.NativeVersion} + Server : {server}"
            );

            // The device's version only counts if its copy can be read.
            if (local >= server)
                local = RestoreFromCache(root);
            // Suppose local is 5, server 4 and native 3. If the cached copy is unreadable, local
            // has just dropped to 3, so 4 now counts as newer and is fetched.
            var serverIsNewer = dataFeeder is not null && server > local && server > root.NativeVersion;
            if (serverIsNewer && !root.DefferedServerLoading)
            {
                toFetch.Add(root);
                continue;
            }
            // A held-back root still settles from the device below, so it has usable content until
            // it is asked for.
            if (serverIsNewer)
                deferredServerLoadingData.Add(root);
            SettleFromDevice(root, versionsToSave);
        }
        RequestRunTimeData(toFetch, versionsToSave, () => CompletePass(versionsToSave));
    }

    /// <summary>
    /// Settles the given roots, then calls back. No feeder, a failed request and a missing or
    /// rejected payload all end in the device's content.
    /// </summary>
    private static void RequestRunTimeData(List<ManagedDataRoot> roots, DataVersions versionsToSave, Action then)
    {
        if (roots.Count == 0 || dataFeeder is null)
        {
            Settle([]);
            return;
        }
        dataFeeder.GetStaticData(
            roots.ConvertAll(root => root.saveKey),
            Settle,
            _ =>
            {
                StaticLogger.Log("Request failed");
                Settle([]);
            },
            addVersions: false
        );

        void Settle(Dictionary<string, string> payloads)
        {
            foreach (var root in roots)
                if (!TryApply(root, payloads, versionsToSave))
                    SettleFromDevice(root, versionsToSave);
            then();
        }
    }

    private static bool TryApply(ManagedDataRoot root, Dictionary<string, string> payloads, DataVersions versionsToSave)
    {
        var key = root.saveKey;
        var found = payloads.TryGetValue(key, out var payload);
        StaticLogger.Log(found ? $"{key} was FOUND on server" : $"{key} was NOT FOUND on server");
        if (!found || !root.UpdateData(payload))
            return false;
        StaticLogger.Log($"{key} Updated!");
        // A version is recorded only with its content; otherwise the next pass would not fetch it again.
        if (ManagedDataCache.SaveLocalModule(root))
            versionsToSave.SetVersion(key, serverVersions.GetVersion(key));
        // True even if the file was not written: the root already holds the payload and must not
        // be settled from the device.
        return true;
    }

    /// <summary>Applies the cached copy if it is newer than the built-in content, and returns the version now held.</summary>
    private static int RestoreFromCache(ManagedDataRoot root)
    {
        var key = root.saveKey;
        // The length test matters because UpdateData returns true for empty text, which would pass
        // a missing file off as restored.
        var restored =
            localVersions.GetVersion(key) > root.NativeVersion
            && ManagedDataCache.LoadLocalModule(key) is { Length: > 0 } cached
            && root.UpdateData(cached);
        // Keeps the list true to the content held, and makes a second call stop at the version
        // comparison.
        if (!restored)
            localVersions.SetVersion(key, root.NativeVersion);
        return localVersions.GetVersion(key);
    }

    private static void SettleFromDevice(ManagedDataRoot root, DataVersions versionsToSave)
    {
        if (!root.Initialized)
            RestoreFromCache(root);
        versionsToSave.SetVersion(root.saveKey, localVersions.GetVersion(root.saveKey));
        ManagedDataCache.SaveLocalModule(root);
        root.Initialized = true;
    }

    private static void CompletePass(DataVersions versionsInForce)
    {
        // Checked after the roots have settled, so a minimum that arrives in this pass's payload
        // already applies.
        if (!CheckMinimumVersion())
            return;
        localVersions = versionsInForce;
        SaveLocalVersions();
        OnDataManagementComplete.SafeInvoke();
        DataManagementComplete = true;
    }

    private static bool CheckMinimumVersion()
    {
        // Without such a root there is no minimum. With minimum 1.4, version 1.3.9 fails at the
        // second part, since 3 is below 4.
        if (
            DataResources.GetRootData<MinimumDeviceVersions>() is not { } minimum
            || minimum.IsVersionHigherThan(App.Version)
        )
            return true;
        OnNewerVersionRequired.SafeInvoke(minimum.GetMinimumVersion());
        return false;
    }

    private static void SaveLocalVersions()
    {
        // Stamped with the running version, so that the next start of the same build keeps the
        // list.
        localVersions.appVersion = App.Version;
        ManagedDataCache.SaveLocalModuleRaw(VersionsFileName, JsonNetUtility.Serialize(localVersions));
    }
}
