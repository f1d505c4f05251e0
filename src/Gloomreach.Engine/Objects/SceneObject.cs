namespace Gloomreach.Engine;

/// <summary>
/// A named node of a scene that carries components. A new one is detached: it can be built up freely, and comes to life
/// when it is spawned or put under a live parent.
/// </summary>
public sealed class SceneObject(string name) : SpatialNode
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool hasBeenActive;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    /// <summary>Multiplies the colour of everything drawn on and below this object.</summary>
    public Color Tint { get; set; } = Color.White;

    public Color WorldTint => Parent is null ? Tint : Tint * Parent.WorldTint;

    /// <summary>The template that built this object as its root, if one did.</summary>
    public Template? Source { get; internal init; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            // A destroyed object remembers its parent, but must not slip back among its children.
            if (Parent?.children.Remove(this) == true)
            {
                Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            }
        }
    }

    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether this object and all above it are switched on, in a loaded scene.</summary>
    public bool IsActive { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool IsDestroyed { get; private set; }

    /// <summary>Whether the object has been told to go at the end of this frame.</summary>
    internal bool IsBeingDestroyed { get; private set; }

    /// <summary>The scene that holds this object as a root.</summary>
    internal Scene? RootOf { get; set; }

    /// <summary>Where this root was put in its scene's list; it can since have moved forward, never back.</summary>
    internal int RootSlot { get; set; }

    /// <summary>Whether any component that has run here wants to be told of contacts in every step that they last.</summary>
    internal bool HearsLastingContacts { get; set; }

    private protected override SpatialNode? ParentNode => Parent;

    private SceneObject Root => Parent?.Root ?? this;

    private bool IsDying { get; set; }

    private bool ShouldBeActive => IsActiveSelf && !IsDying && (Parent?.IsActive ?? RootOf?.IsLoaded ?? false);

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Puts a detached root into the active scene.</summary>
    public SceneObject Spawn()
    {
        if (Parent is null && RootOf is null)
        {
            Scenes.Active.Adopt(this);
            RefreshActivity();
        }

        return this;
    }

    /// <summary>
    /// Moves the object behind the parent's other children. Without a parent it becomes a root of the active scene; under a
    /// destroyed one it is destroyed too.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDying)
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Path} cannot be put below {parent.Path}, which is part of it.");
        }

        var wasInScene = Root.RootOf is not null;
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null && wasInScene)
        {
            Scenes.Active.Adopt(this);
        }

        MarkStale();
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            LocalScale = scale.SafeDivide(parent?.WorldScale ?? Vector3.One);
        }

        SkipSmoothing();
        RefreshActivity();
        if (parent is { IsDying: true })
        {
            Destroy();
        }
    }

    public SceneObject AddChild(string childName, Vector3 localPosition = default)
    {
        var child = new SceneObject(childName) { LocalPosition = localPosition };
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Adds a component; on an active object it is created at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        component.IsDestroyed = IsDestroyed;
        components.Add(component);
        if (hasBeenActive && !IsDestroyed)
        {
            Application.Current.Scenes.Index(component);
        }

        if (IsActive)
        {
            component.Activate();
        }

        return component;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Destroys the object and all below it at the end of the frame in which the delay, in game time, runs out.</summary>
    public void Destroy(float delay = 0)
    {
        IsBeingDestroyed |= delay <= 0;
        Application.Current.Scenes.ScheduleDestruction(this, delay);
    }

    public void DestroyChildren() => children.ForEach(static child => child.Destroy());

    /// <summary>Lets the tree that holds this object survive scene changes.</summary>
    public void KeepAcrossScenes()
    {
        Application.Current.Scenes.Kept.Adopt(Root);
        Root.RefreshActivity();
    }

    public override string ToString() => Path;

    /// <summary>Switches a tree on without calling anybody yet, so that every creation sees the whole tree in place.</summary>
    internal void MarkActive(List<SceneObject> activated)
    {
        if (IsActive || !ShouldBeActive)
        {
            return;
        }

        IsActive = true;
        activated.Add(this);
        if (!hasBeenActive)
        {
            hasBeenActive = true;
            var application = Application.Current;
            Clock = application.Clock;
            foreach (var component in components)
            {
                application.Scenes.Index(component);
            }
        }

        foreach (var child in children)
        {
            child.MarkActive(activated);
        }
    }

    internal void ActivateComponents()
    {
        for (var i = 0; i < components.Count && IsActive; i++)
        {
            components[i].Activate();
        }
    }

    /// <summary>Tells the tree's components of their end. They still count as existing until <see cref="Bury"/>.</summary>
    internal void Release(List<SceneObject> released)
    {
        if (IsDying)
        {
            return;
        }

        IsDying = true;
        IsActive = false;
        released.Add(this);
        DeactivateComponents();
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Release();
        }

        foreach (var child in children.ToArray())
        {
            if (child.Parent == this)
            {
                child.Release(released);
            }
        }
    }

    /// <summary>Returns the scene that this object leaves as a root, which then has a gap to close.</summary>
    internal Scene? Bury()
    {
        IsDestroyed = true;
        foreach (var component in components)
        {
            component.IsDestroyed = true;
            Application.Current.Scenes.Unindex(component);
        }

        // The tree stays linked within itself, so a stale reference still reads its last position.
        if (Parent is { IsDying: true })
        {
            return null;
        }

        var scene = RootOf;
        Parent?.children.Remove(this);
        scene?.Release(this);
        return scene;
    }

    private protected override void MarkChildrenStale()
    {
        foreach (var child in children)
        {
            child.MarkStale();
        }
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        RootOf?.Abandon(this);
    }

    private void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
        {
            return;
        }

        var changed = new List<SceneObject>();
        if (IsActive)
        {
            MarkInactive(changed);
            changed.ForEach(static sceneObject => sceneObject.DeactivateComponents());
        }
        else
        {
            MarkActive(changed);
            changed.ForEach(static sceneObject => sceneObject.ActivateComponents());
        }
    }

    private void MarkInactive(List<SceneObject> deactivated)
    {
        if (IsActive)
        {
            IsActive = false;
            deactivated.Add(this);
            foreach (var child in children)
            {
                child.MarkInactive(deactivated);
            }
        }
    }

    private void DeactivateComponents()
    {
        for (var i = 0; i < components.Count && !IsActive; i++)
        {
            components[i].Deactivate();
        }
    }
}
