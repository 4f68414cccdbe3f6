namespace Quenta.Rangefall.Engine.Scenes;

/// <summary>
/// A node of the scene tree: a name, a pose, components and children. A new object is detached and nothing on it
/// runs, so a build function can wire it at leisure; it comes alive when it joins the <see cref="World"/>.
/// </summary>
public partial class SceneObject(string name) : IDestroyable
{
    private readonly List<SceneObject> children = [];

    public string Name { get; set; } = name;
    public int Layer { get; set; }
    public string Tag { get; set; } = "";
    public SceneObject? Parent { get; private set; }

    private readonly List<Component> components = [];

    // The components to tell about a change. Hooks switch other objects, so each call uses its own tail of the list.
    [ThreadStatic]
    private static List<Component>? affected;

    private bool isBeingDestroyed;

    /// <summary>This object's own switch. It runs only if all its ancestors are active too: see <see cref="IsLive"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.OnChildrenChanged();
            RefreshLiveness();
        }
    } = true;

    /// <summary>In the world, active, and under active objects only.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this root, with all below it, stays when another scene is loaded.</summary>
    public bool SurvivesSceneLoad { get; set; }

    internal bool IsWorldRoot { get; set; }

    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    // The world pose is worked out on demand. A stale object's descendants are always stale too.
    private bool isPoseStale = true;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private Vector3 worldScale;

    /// <summary>Raised at the first change to the world pose since it was last read. Handlers must not read it.</summary>
    internal event Action? Moved;

    /// <summary>Changes whenever the world pose may have, so that whoever derives from it can cache the result.</summary>
    public int PoseVersion
    {
        get
        {
            UpdatePose();
            return field;
        }
        private set;
    }

    public IReadOnlyList<SceneObject> Children => children;
    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children. Later siblings are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>
    /// Puts these children first, in this order, and the others after them in theirs: what giving them the sibling
    /// indices 0, 1, 2 and so on in turn would do, without a search of the list for each.
    /// </summary>
    public void PutChildrenFirst(IReadOnlyList<SceneObject> leading)
    {
        var moved = leading.ToHashSet();
        if (moved.Count != leading.Count || !moved.All(child => child.Parent == this))
            throw new ArgumentException($"Only distinct children of '{Path}' can be put first.", nameof(leading));

        children.RemoveAll(moved.Contains);
        children.InsertRange(0, leading);
        OnChildrenChanged();
    }

    /// <summary>Adopts <paramref name="child"/> with its local pose as it is, and returns it.</summary>
    public T AddChild<T>(T child)
        where T : SceneObject
    {
        child.SetParent(this);
        return child;
    }

    public SceneObject AddChild(string childName, Vector3 localPosition = default) =>
        AddChild(new SceneObject(childName) { LocalPosition = localPosition });

    /// <summary>Moves this object under another, or, given none, to the top of the tree that it is in.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{Path}' cannot become its own descendant.");

        var wasInWorld = Root.IsWorldRoot;
        var (position, rotation, scale) = (Position, Rotation, WorldScale);

        Detach();
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null && wasInWorld)
            World.AddRoot(this);

        InvalidatePose();
        OnParentChanged();
        parent?.OnChildrenChanged();
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = (position, rotation, scale);

        RefreshLiveness();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> itself or lies somewhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first descendant of that name, depth first, active or not.</summary>
    public SceneObject? FindDescendant(string descendantName)
    {
        foreach (var child in children)
        {
            if ((child.Name == descendantName ? child : child.FindDescendant(descendantName)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>This object and everything below it, depth first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public override string ToString() => Path;

    protected virtual void OnParentChanged() { }

    /// <summary>A child came, went, changed its place or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    private void Detach()
    {
        if (IsWorldRoot)
            World.RemoveRoot(this);

        var formerParent = Parent;
        Parent = null;
        formerParent?.children.Remove(this);
        formerParent?.OnChildrenChanged();
    }
}
