namespace Quenmoor.Engine.Scenes;

/// <summary>A named place in the scene's tree, with children and components. Built detached, it wakes when attached.</summary>
public partial class SceneObject : IDestructible
{
    public const string Untagged = "Untagged";

    private bool isRoot;

    public SceneObject(string name = "")
    {
        Name = name;
        Children = new(this, static (owner, child) => child.SetParent(owner));
        Components = new(this, static (owner, component) => owner.Add(component));
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>0 to 31; ray casts and cameras choose objects by a mask of layers.</summary>
    public int Layer { get; set; }

    /// <summary>What cameras go by: its layer, or while that is 0 its parent's, so that a model changes layer as a whole.</summary>
    public int InheritedLayer => Layer != 0 || Parent is null ? Layer : Parent.InheritedLayer;

    public SceneObject? Parent { get; private set; }

    /// <summary>A destroyed child stays listed until the end of the frame.</summary>
    public OwnedList<SceneObject> Children { get; }

    public OwnedList<Component> Components { get; }

    /// <summary>The object's own switch; see <see cref="ActiveInHierarchy"/> for whether it takes part.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Counts deactivations, which tells a routine that it has been interrupted.</summary>
    internal int Deactivations { get; private set; }

    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        Components.Append(component);
        if (ActiveInHierarchy)
        {
            component.Register();
            component.Refresh();
        }

        return component;
    }

    /// <summary>Attaches a child, which keeps its local pose.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the object to the end of another's children, or detaches it.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        var world = keepWorldPose ? (Position, Rotation, Scale) : default;
        Parent?.Children.Remove(this);
        Parent = parent;
        parent?.Children.Append(this);
        MarkMoved();
        if (keepWorldPose)
        {
            (Position, Rotation) = (world.Position, world.Rotation);
            LocalScale = world.Scale / (parent?.Scale ?? Vector3.One);
        }

        RefreshActivity();
    }

    /// <summary>The object and all below it stop and read as destroyed now, and leave the tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        MarkDestroyed();
        RefreshActivity();
        Scene.Current.Doom(this);
    }

    public override string ToString() => Parent is null or { isRoot: true } ? Name : $"{Parent}/{Name}";

    internal static SceneObject CreateRoot() => new("Scene") { isRoot = true, ActiveInHierarchy = true };

    void IDestructible.FinishDestruction(Scene scene)
    {
        ReleaseComponents(scene);
        SetParent(null);
    }

    private void ReleaseComponents(Scene scene)
    {
        for (int i = 0; i < Components.Count; i++)
            Components[i].Release(scene);
        for (int i = 0; i < Children.Count; i++)
            Children[i].ReleaseComponents(scene);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in Children)
            child.MarkDestroyed();
    }

    private bool ShouldBeActive => Active && !IsDestroyed && (isRoot || Parent is { ActiveInHierarchy: true });

    private void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        // The whole branch changes first, so that no component sees it half switched.
        List<Component> affected = [];
        SpreadActivity(affected);
        if (ActiveInHierarchy)
            affected.ForEach(static component => component.Register());
        affected.ForEach(static component => component.Refresh());
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        if (!ActiveInHierarchy)
            Deactivations++;
        affected.AddRange(Components);
        foreach (var child in Children)
            child.SpreadActivity(affected);
    }
}
