namespace Disembark.Engine;

/// <summary>Holds the objects of the current scene, steps their components, and changes scenes.</summary>
public sealed class Stage
{
    private readonly List<(string Name, Func<IEnumerable<SceneObject>> Build)> scenes = [];
    private readonly List<Component> unstarted = [];
    private readonly List<Component> started = [];
    private readonly Queue<Action> removals = [];
    private int? pendingScene;

    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>The current scene's place in the order in which scenes were added.</summary>
    public int SceneIndex { get; private set; } = -1;

    /// <summary>Goes up with every load, also of the same scene.</summary>
    public int LoadCount { get; private set; }

    /// <summary>The current scene will be replaced at the end of this frame.</summary>
    public bool IsLoadPending => pendingScene is not null;

    internal List<SceneObject> RootList { get; } = [];

    /// <param name="build">Makes the scene's root objects, dormant, in the order in which they enter.</param>
    public void AddScene(string name, Func<IEnumerable<SceneObject>> build) => scenes.Add((name, build));

    /// <summary>Replaces the current scene at the end of the frame.</summary>
    public void Load(int index) =>
        pendingScene = index >= 0 && index < scenes.Count ? index : throw new ArgumentException($"There is no scene {index}.");

    /// <inheritdoc cref="Load(int)"/>
    public void Load(string name) =>
        pendingScene = scenes.FindIndex(scene => scene.Name == name) is >= 0 and int index
            ? index
            : throw new ArgumentException($"There is no scene '{name}'.");

    public SceneObject Enter(SceneObject root)
    {
        RootList.Add(root);
        root.EnterScene();
        return root;
    }

    internal void AwaitStart(Component component) => unstarted.Add(component);

    internal void AtEndOfFrame(Action removal) => removals.Enqueue(removal);

    internal void StartNewComponents()
    {
        // A start step may activate an object that an earlier round had to pass over.
        while (StartRound())
        {
        }
    }

    internal void RunPhysicsSteps()
    {
        foreach (var component in started)
        {
            if (component.IsLive)
            {
                component.OnPhysicsStep();
            }
        }
    }

    internal void RunFrameSteps()
    {
        foreach (var component in started)
        {
            if (component.IsLive)
            {
                component.OnFrame();
            }
        }
    }

    internal void FinishRemovals()
    {
        while (removals.TryDequeue(out var removal))
        {
            removal();
        }

        started.RemoveAll(component => component.IsRemoved);
    }

    internal bool LoadPendingScene()
    {
        if (pendingScene is not int index)
        {
            return false;
        }

        pendingScene = null;
        RootList.FindAll(root => !root.OutlivesScene).ForEach(root => root.Remove());
        SceneIndex = index;
        LoadCount++;
        foreach (var root in scenes[index].Build().ToList())
        {
            Enter(root);
        }

        return true;
    }

    internal void RemoveEverything() => RootList.ToList().ForEach(root => root.Remove());

    private bool StartRound()
    {
        int before = started.Count;
        int waiting = 0;

        // By index, because start steps add to the list.
        for (int i = 0; i < unstarted.Count; i++)
        {
            var component = unstarted[i];
            if (component.IsLive)
            {
                started.Add(component);
                component.OnStart();
            }
            else if (!component.IsRemoved)
            {
                unstarted[waiting++] = component;
            }
        }

        unstarted.RemoveRange(waiting, unstarted.Count - waiting);
        return started.Count > before;
    }
}
