/*
 * Turns creation requests into dressed athletes in the scene, one batch at a time, and keeps lists
 * of models and records for the competition. CreateCharacters starts a coroutine for each request;
 * each loads or reuses a model, places it, gives it a record and has it dressed. When dressing
 * ends, OnCharacterLoaded files the athlete and CountOneDone calls back after the last one.
 * DestroyCharacters abandons a running batch by swapping the charactersCreated list, which the
 * coroutines compare with the one they started with.
 */
using Korvane.Game.AthleteModule;

namespace Korvane.Game.Character;

/// <summary>Creates the athletes of a competition, and keeps their models and records.</summary>
public sealed class CharacterService : IService
{
    /// <summary>Out of sight, where a model waits to be placed.</summary>
    private static readonly Vector3 INITIAL_SPAWN_POINT = new(0, -100, 0);

    /// <summary>
    /// Models of the current batch that are in no public list yet, kept so that DestroyCharacters
    /// can reach them.
    /// </summary>
    private readonly List<BaseAthleteController> beingDressed = [];

    /// <summary>A new list for each batch, by which a model that arrives late can tell that its batch was abandoned.</summary>
    private List<CharacterCreationResult> charactersCreated = [];
    /// <summary>
    /// Requests of the current batch still unfinished; above zero, a new batch is refused.
    /// </summary>
    private int charactersLoading;
    private int characterCount;
    private int maleCount;
    private int femaleCount;

    /// <summary>In the order in which they finished loading.</summary>
    public List<BaseAthleteController> Athletes { get; } = [];

    /// <summary>The player's comes first, until results sort them.</summary>
    public List<AthleteControllerData> AthletesData { get; } = [];
    public List<BaseAthleteController> HiddenAthletes { get; } = [];
    public List<AthleteControllerData> HiddenAthletesData { get; } = [];
    public BaseAthleteController? PlayerAthleteController { get; private set; }

    public IEnumerator Initialize(object[] dependencies)
    {
        yield break;
    }

    public void Dispose() { }

    /// <summary>An opponent who appears only in scores and tables.</summary>
    public AthleteControllerData CreateCharacterData(CharacterCreationData data, bool isHiddenAthlete)
    {
        var record = NewRecord(data);
        (isHiddenAthlete ? HiddenAthletesData : AthletesData).Add(record);
        return record;
    }

    public void CreateCharacter(CharacterCreationData data, Action<List<CharacterCreationResult>>? callback) =>
        CreateCharacters([data], callback);

    /// <summary>Calls back once the whole batch is dressed: on a later frame, unless it is empty.</summary>
    public void CreateCharacters(
        IReadOnlyList<CharacterCreationData> charactersData,
        Action<List<CharacterCreationResult>>? callback
    )
    {
        if (charactersLoading > 0)
        {
            // A refused batch never gets its callback.
            this.LogError("Tried to create characters while we weren't done with the current batch");
            return;
        }

        // The full count is set before any coroutine starts, or the first to finish could bring it
        // to zero early.
        charactersLoading = characterCount = charactersData.Count;
        maleCount = femaleCount = 0;
        charactersCreated = [];
        if (characterCount == 0)
            callback.SafeInvoke(charactersCreated);
        foreach (var data in charactersData)
            CoroutineRunner.RunCoroutine(Create(data, callback));
    }

    /// <summary>For mixed events: neither body type gets much more than half of a batch.</summary>
    public BodyType GetRandomBodyType()
    {
        // In a batch of 5, half is 2: a third man makes the rest women, and a third woman makes
        // the rest men; until then it is a coin toss. Only athletes who draw their body type here
        // are counted, not the player or those with existing looks.
        var isFemale = maleCount > characterCount / 2 || (femaleCount <= characterCount / 2 && Rng.Value < 0.5f);
        (isFemale ? ref femaleCount : ref maleCount)++;
        return isFemale ? BodyType.Female : BodyType.Male;
    }

    /// <summary>The player's, unless events are mixed.</summary>
    public BodyType GetOpponentBodyType() =>
        Services.PlayerService.IsMixedEventsOn
            ? GetRandomBodyType()
            : Services.MinigameService.GetAthleteForCurrentSport().SelectedBodyType;

    /// <summary>Forgets everyone; no model is destroyed.</summary>
    public void ResetAthletes()
    {
        // A batch still loading is not stopped, and adds its athletes to the emptied lists once
        // they are dressed.
        Athletes.Clear();
        AthletesData.Clear();
        HiddenAthletes.Clear();
        HiddenAthletesData.Clear();
        PlayerAthleteController = null;
    }

    public void ResetAIAthletes()
    {
        // The hidden lists are left as they are.
        Athletes.RemoveAll(athlete => !athlete.IsPlayer);
        AthletesData.RemoveAll(data => !data.IsPlayer);
    }

    public void RemoveAthleteController(BaseAthleteController athlete) => Athletes.Remove(athlete);

    public void RemoveAthleteData(AthleteControllerData data) => AthletesData.Remove(data);

    /// <summary>Destroys the visible models and abandons a batch that is still loading; the records stay.</summary>
    public void DestroyCharacters()
    {
        (charactersCreated, charactersLoading) = ([], 0);
        // Half-dressed models are not in Athletes yet, so they are destroyed separately. Their
        // dressing events, if still raised, see a different list and file nothing.
        beingDressed.ForEach(athlete => athlete.Object.Destroy());
        beingDressed.Clear();
        PlayerAthleteController = null;
        Athletes.ForEach(athlete => athlete.Object.Destroy());
        Athletes.Clear();
    }

    private static AthleteControllerData NewRecord(CharacterCreationData data)
    {
        var record = new AthleteControllerData();
        record.Initialize(data.index, data.isPlayer, data.country, data.name, data.isPlayerAlly);
        return record;
    }

    private IEnumerator Create(CharacterCreationData data, Action<List<CharacterCreationResult>>? callback)
    {
        var (batch, athlete) = (charactersCreated, data.athleteController);
        if (athlete is null)
        {
            var load = Assets.InstantiateAsync(data.path);
            yield return load;
            if (batch != charactersCreated)
            {
                // The batch was abandoned during the load and nothing else here holds this model,
                // so it is destroyed; the callback is not called.
                load.Result?.Destroy();
                yield break;
            }
            athlete = load.Result?.At(INITIAL_SPAWN_POINT).Get<BaseAthleteController>();
        }

        if (athlete is null)
        {
            this.LogError("Failed creating Character");
            // A failure counts as done, so the batch still completes: of 4 requests with one
            // failure, the callback gets 3 results.
            CountOneDone(callback);
            yield break;
        }

        beingDressed.Add(athlete);
        athlete.Transform.SetParent(data.parent);
        athlete.IsPodium = data.isPodium;
        if (!data.isPodium)
        {
            athlete.Transform.SetPositionAndRotation(data.position, data.rotation);
            athlete.StartPosition = data.startTransform;
        }
        athlete.Data = data.existingData ?? NewRecord(data);
        // The player can be reached here before being dressed; the entry in the athlete lists and
        // the PlayerCreated message follow only afterwards.
        if (athlete.IsPlayer)
            PlayerAthleteController = athlete;

        var customizer = athlete.AthleteCustomizer;
        // Subscribed before dressing starts, so that a customizer that finishes at once is still
        // heard.
        customizer.OnLoadingComplete += OnDressed;
        Dress(athlete, data);

        void OnDressed()
        {
            // Unsubscribing makes this run once; a later change of looks could otherwise file the
            // athlete again.
            customizer.OnLoadingComplete -= OnDressed;
            if (batch == charactersCreated)
                OnCharacterLoaded(athlete, customizer.BodyType, callback, data.isHidden);
        }
    }

    private void Dress(BaseAthleteController athlete, CharacterCreationData data)
    {
        var customizer = athlete.AthleteCustomizer;
        customizer.TeamPlace = data.teamPlace;
        if (athlete.IsPlayer)
            customizer.UpdateVisuals(Services.MinigameService.GetAthleteForCurrentSport(), showAlternateHair: false);
        else if (data.existingCustomization is { } looks)
            customizer.UpdateVisuals(data.bodyType, looks);
        else
            customizer.RandomizeVisual(GetOpponentBodyType(), athlete.Data.PhototypeId);
    }

    private void OnCharacterLoaded(
        BaseAthleteController athlete,
        BodyType bodyType,
        Action<List<CharacterCreationResult>>? callback,
        bool isHiddenAthlete
    )
    {
        beingDressed.Remove(athlete);
        (isHiddenAthlete ? HiddenAthletes : Athletes).Add(athlete);
        // Existing data may already be in the table, and must not be listed there twice.
        if (!AthletesData.Contains(athlete.Data))
        {
            if (athlete.IsPlayer)
                AthletesData.Insert(0, athlete.Data);
            else
                (isHiddenAthlete ? HiddenAthletesData : AthletesData).Add(athlete.Data);
        }

        charactersCreated.Add(new(athlete, bodyType));
        if (athlete.IsPlayer)
            MinigameMessages.PlayerCreated.Send(athlete);
        CountOneDone(callback);
    }

    private void CountOneDone(Action<List<CharacterCreationResult>>? callback)
    {
        // The count is zero before the callback runs, so the callback may itself start a new
        // batch, which gets its own list.
        if (--charactersLoading == 0)
            callback.SafeInvoke(charactersCreated);
    }
}
