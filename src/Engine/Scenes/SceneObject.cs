namespace Korvane.Engine;

/// <summary>
/// A named node of the world that carries components. A new one is detached, so a template can be built whole: no
/// hook runs until it is spawned, or put under an object that is.
/// </summary>
public sealed class SceneObject : Entity
{
    private readonly List<Component> components = [];
    private bool destroyed;
    private bool dying;

    public SceneObject(string name = "Object", Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Object = this;
    }

    public string Name { get; set; }
    public Transform Transform { get; }

    /// <summary>One of <see cref="SceneLayer"/>; cameras and collision queries filter by it.</summary>
    public int Layer { get; set; }

    /// <summary>The scene that the object goes down with; null while it is detached.</summary>
    public Scene? Scene
    {
        get;
        private set
        {
            field = value;
            SightChanges++;
        }
    }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Spawned, and active together with all its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>
    /// Says that nothing at or under this object is on screen, as behind a view that covers the whole window. Its
    /// animators, particles, baked animations and cameras then hold where they are, and carry on from there once it is
    /// back in sight; its game logic, clocks and timers run on.
    /// </summary>
    public bool IsOutOfSight
    {
        get;
        set
        {
            if (field != value)
                SightChanges++;
            field = value;
        }
    }

    /// <summary>
    /// Whether neither this object, nor one above it, nor its scene is out of sight. Kept from one asking to the next
    /// until any object's or scene's sight, parent or scene changes: the animators and baked animations of a park full
    /// of visitors ask for it every frame, and the walk up each one's parents was a twentieth of the park's step.
    /// </summary>
    public bool InSight
    {
        get
        {
            if (sightNoticed == SightChanges)
                return inSight;
            inSight = LooksInSight();
            sightNoticed = SightChanges;
            return inSight;
        }
    }

    /// <summary>Goes up whenever what <see cref="InSight"/> reads may have changed, anywhere in the world.</summary>
    internal static int SightChanges { get; set; }

    private int sightNoticed = -1;
    private bool inSight;

    private bool LooksInSight()
    {
        for (Transform? transform = Transform; transform is not null; transform = transform.Parent)
            if (transform.Object.IsOutOfSight)
                return false;
        return Scene is not { IsOutOfSight: true };
    }

    public IReadOnlyList<Component> Components => components;

    /// <summary>The live list, for the engine's walks that run in every step.</summary>
    internal List<Component> ComponentList => components;

    /// <summary>Goes up whenever a component is added to an object or taken from it, so that a cache can tell.</summary>
    internal static int ComponentChanges { get; private set; }

    internal override bool IsDestroyed => destroyed;

    /// <summary>Being destroyed right now, itself or with an ancestor.</summary>
    internal bool IsDying => dying || Transform.Parent is { Object.IsDying: true };

    /// <summary>Puts the object into the world, under <paramref name="parent"/> or at the top of the active scene.</summary>
    public SceneObject Spawn(Transform? parent = null)
    {
        if (parent is null)
            MoveTo(Scenes.Active);
        else
            Transform.SetParent(parent);
        return this;
    }

    /// <summary>Takes the object from its parent and lets it outlive every scene load.</summary>
    public SceneObject KeepAcrossScenes()
    {
        MoveTo(Scenes.Persistent);
        return this;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        Transform.HierarchyChanges++;
        Settle();
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        ComponentChanges++;
        component.Create();
        component.Sync();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
            if (component is T match)
                return match;
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public List<T> GetAll<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>Searches this object, then upwards.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParent<T>();

    /// <summary>Searches this object, then its descendants depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < Transform.Children.Count; i++)
            if (Transform.Children[i].Object is var child && (includeInactive || child.ActiveSelf))
                found = child.GetInChildren<T>(includeInactive);
        return found;
    }

    /// <inheritdoc cref="GetInChildren"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    /// <summary>Destroys the object and its descendants inside the call.</summary>
    public void DestroyNow()
    {
        if (dying)
            return;
        dying = true;
        Settle();
        foreach (Component component in GetAllInChildren<Component>(includeInactive: true))
            component.End();
        Transform.Unlink();
        Scene?.Remove(this);
        MarkDestroyed();
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent}/{Name}" : Name;

    internal void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (Component component in components)
            if (component is T match)
                found.Add(match);
        for (int i = 0; i < Transform.Children.Count; i++)
            if (Transform.Children[i].Object is var child && (includeInactive || child.ActiveSelf))
                child.Collect(found, includeInactive);
    }

    /// <summary>This object and all below it.</summary>
    internal int CountBranch()
    {
        int count = 1;
        for (int i = 0; i < Transform.Children.Count; i++)
            count += Transform.Children[i].Object.CountBranch();
        return count;
    }

    internal void Remove(Component component)
    {
        components.Remove(component);
        ComponentChanges++;
    }

    internal void MoveTo(Scene scene)
    {
        Transform.SetParent(null, keepWorldPose: true);
        Place(scene);
    }

    internal void OnReparented() => Place(Transform.Parent is { } parent ? parent.Object.Scene : Scene);

    private void Place(Scene? scene)
    {
        Scene?.Remove(this);
        if (Transform.Parent is null)
            scene?.Add(this);
        Enter(scene);
        Settle();
    }

    private void Enter(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.Enter(scene);
    }

    // The flags of the whole branch change before any hook runs, since hooks may change the hierarchy again.
    private void Settle()
    {
        int first = Lifecycle.BeginChange();
        UpdateActive();
        Lifecycle.EndChange(first);
    }

    private void UpdateActive()
    {
        bool active = ActiveSelf && !dying && (Transform.Parent?.Object.ActiveInHierarchy ?? Scene is not null);
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        foreach (Component component in components)
        {
            if (!active)
                component.StopAllRoutines();
            Lifecycle.Changed(component);
        }
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.UpdateActive();
    }

    private void MarkDestroyed()
    {
        dying = destroyed = true;
        Scene = null;
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.MarkDestroyed();
    }
}
