namespace Disembark.Engine;

/// <summary>
/// A node of the scene's tree. It is built dormant, and its components come to life when it enters the
/// <see cref="Stage"/> or is put under an object that has.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool active = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public int Layer { get; set; }

    /// <summary>Clear this to keep the object and all below it out of the picture while they go on running.</summary>
    public bool Visible { get; set; } = true;

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;

    public bool IsInScene { get; private set; }
    public bool IsRemoved { get; private set; }

    /// <summary>In the scene and active, like all its ancestors.</summary>
    public bool IsLive { get; private set; }

    /// <summary>An inactive object, and all below it, is not stepped, drawn or hit.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshLive();
        }
    }

    internal List<Component> Components => components;
    internal bool OutlivesScene { get; set; }

    private static Stage Stage => Runtime.Current.Stage;

    public SceneObject Child(int index) => children[index];

    public SceneObject AddChild(string childName, Vector3 localPosition = default) =>
        AddChild(new SceneObject(childName) { LocalPosition = localPosition });

    /// <summary>Adopts a dormant object, whose local pose stays as it is.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Link(this);
        if (IsInScene)
        {
            child.EnterScene();
        }

        return child;
    }

    /// <summary>Gives an object in the scene another parent, or none, and keeps its pose in the world.</summary>
    public void MoveUnder(SceneObject? parent)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Unlink();
        Link(parent);
        (Position, Rotation) = (position, rotation);
        LocalScale = parent is null ? scale : SafeDivide(scale, parent.Scale);
        RefreshLive();
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (IsInScene)
        {
            component.Create();
        }

        return component;
    }

    public T Get<T>()
        where T : Component => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : Component
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Looks on this object first, and then on its ancestors.</summary>
    public T? FindAbove<T>()
        where T : Component => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Keeps a root object when another scene is loaded.</summary>
    public void OutliveScene() => OutlivesScene = true;

    public void RemoveAtEndOfFrame() => Stage.AtEndOfFrame(Remove);

    public void Remove()
    {
        if (!IsRemoved)
        {
            Unlink();
            Retire();
        }
    }

    /// <summary>This object and all below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var tree = new List<SceneObject>();
        Gather(this);
        return tree;

        void Gather(SceneObject node)
        {
            tree.Add(node);
            node.children.ForEach(Gather);
        }
    }

    /// <summary>Copies this object's tree, in the same pose, as a later child of the same parent.</summary>
    public SceneObject Clone()
    {
        var map = new CloneMap();
        var copy = CopyTree(map);
        map.Repoint();
        return Parent?.AddChild(copy) ?? Stage.Enter(copy);
    }

    internal void EnterScene()
    {
        var tree = Tree();
        foreach (var node in tree)
        {
            node.IsInScene = true;
        }

        RefreshLive();

        // Listed first, because a creation step may add or remove components.
        foreach (var component in tree.SelectMany(node => node.components).ToList())
        {
            component.Create();
        }
    }

    private SceneObject CopyTree(CloneMap map)
    {
        var copy = new SceneObject(Name)
        {
            Tag = Tag,
            Layer = Layer,
            Visible = Visible,
            Active = Active,
            LocalPosition = LocalPosition,
            LocalRotation = LocalRotation,
            LocalScale = LocalScale,
        };
        map.Add(this, copy);
        components.ForEach(component => map.Add(component, copy.Add(component.Copy())));
        children.ForEach(child => copy.AddChild(child.CopyTree(map)));
        return copy;
    }

    private void Link(SceneObject? parent)
    {
        Parent = parent;
        (parent?.children ?? Stage.RootList).Add(this);
        InvalidateWorld();
    }

    private void Unlink()
    {
        (Parent?.children ?? Stage.RootList).Remove(this);
        Parent = null;
    }

    private void Retire()
    {
        (IsRemoved, IsInScene, IsLive) = (true, false, false);
        children.ForEach(child => child.Retire());
        while (components.Count > 0)
        {
            components[^1].Remove();
        }
    }

    private void RefreshLive()
    {
        IsLive = IsInScene && active && (Parent?.IsLive ?? true);
        foreach (var child in children)
        {
            child.RefreshLive();
        }
    }
}
