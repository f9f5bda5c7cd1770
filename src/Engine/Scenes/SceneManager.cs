using FowlPlay.Engine.Core;

namespace FowlPlay.Engine.Scenes;

/// <summary>The scene list, the active scene, the keep-alive scene, loads and lookups.</summary>
public sealed class SceneManager
{
    private readonly GameEngine _engine;
    private readonly List<ISceneBuilder> _builders = new();
    private readonly List<List<SceneObject>> _stacks = new();
    private int _stackDepth;
    private int _requestedIndex = -1;
    private readonly Dictionary<string, string> _aliases = new(StringComparer.Ordinal);

    internal SceneManager(GameEngine engine)
    {
        _engine = engine;
        KeptAlive = new Scene(engine, "KeptAlive", -1);
        Active = new Scene(engine, "", -1);
    }

    /// <summary>The scene that is running.</summary>
    public Scene Active { get; private set; }

    /// <summary>Objects kept across scene loads.</summary>
    public Scene KeptAlive { get; }

    /// <summary>Number of scenes in the list.</summary>
    public int Count => _builders.Count;

    /// <summary>The scene names in list order.</summary>
    public IEnumerable<string> Names => _builders.Select(b => b.Name);

    /// <summary>Raised after a scene has been built and its objects woken.</summary>
    public event Action<Scene>? Loaded;

    /// <summary>True while a load waits for the end of the frame.</summary>
    public bool LoadPending => _requestedIndex >= 0;

    /// <summary>Adds a scene at the end of the list.</summary>
    public void Register(ISceneBuilder builder)
    {
        if (IndexOf(builder.Name) >= 0) throw new ArgumentException($"A scene named \"{builder.Name}\" is already in the list.", nameof(builder));
        _builders.Add(builder);
    }

    /// <summary>The position of a scene in the list, or −1.</summary>
    public int IndexOf(string name)
    {
        for (int i = 0; i < _builders.Count; i++)
        {
            if (_builders[i].Name == name) return i;
        }
        return -1;
    }

    /// <summary>Lets <see cref="Load(string)"/> take <paramref name="alias"/> for the scene <paramref name="sceneName"/> (the scene keeps its own name).</summary>
    public void AddAlias(string alias, string sceneName)
    {
        if (IndexOf(alias) >= 0) throw new ArgumentException($"\"{alias}\" is already the name of a scene.", nameof(alias));
        _aliases[alias] = sceneName;
    }

    /// <summary>Asks for a scene by name or alias; the load happens after this frame's steps.</summary>
    public void Load(string name)
    {
        int index = IndexOf(_aliases.TryGetValue(name, out var aliased) ? aliased : name);
        if (index < 0) throw new ArgumentException($"There is no scene named \"{name}\" in the scene list.", nameof(name));
        Request(index);
    }

    /// <summary>Asks for a scene by its position in the list; the load happens after this frame's steps.</summary>
    public void Load(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= _builders.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, $"The scene list has scenes 0 to {_builders.Count - 1}.");
        }
        Request(buildIndex);
    }

    // The scene being left still runs the rest of the frame (or, asked between frames, the whole next
    // one), but a call it scheduled must not act after the decision to leave it: a clock stopped
    // by such a call would be inherited by the scene that opens.
    private void Request(int index)
    {
        _requestedIndex = index;
        Active.IsBeingReplaced = true;
    }

    /// <summary>Moves a root object into the keep-alive scene.</summary>
    public void KeepAlive(SceneObject obj)
    {
        var root = obj.Transform.Parent is null ? obj : throw new InvalidOperationException($"Only root objects can be kept alive; \"{obj.Name}\" has a parent.");
        if (root.Scene == KeptAlive) return;
        root.Scene.RemoveRoot(root);
        KeptAlive.AddRoot(root);
    }

    /// <summary>The first active object with that name, searching the active scene then the kept ones.</summary>
    public SceneObject? Find(string name) => FindFirst(name, byTag: false, includeInactive: false);

    /// <summary>The first object with that name, active or not.</summary>
    public SceneObject? FindIncludingInactive(string name) => FindFirst(name, byTag: false, includeInactive: true);

    /// <summary>The first active object with that tag.</summary>
    public SceneObject? FindWithTag(string tag) => FindFirst(tag, byTag: true, includeInactive: false);

    /// <summary>Adds every active object with that tag to <paramref name="results"/>, in hierarchy order.</summary>
    public void FindAllWithTag(string tag, List<SceneObject> results)
    {
        var stack = RentStack();
        while (stack.Count > 0)
        {
            var obj = Pop(stack, includeInactive: false);
            if (obj is not null && obj.Tag == tag) results.Add(obj);
        }
        ReturnStack();
    }

    /// <summary>Every active object with that tag, as a new array.</summary>
    public SceneObject[] FindAllWithTag(string tag)
    {
        var results = new List<SceneObject>();
        FindAllWithTag(tag, results);
        return results.ToArray();
    }

    /// <summary>Visits objects in hierarchy order (active scene, then kept ones) until the visitor returns true.</summary>
    public SceneObject? ForEachObject(bool includeInactive, Func<SceneObject, bool> visitor)
    {
        var stack = RentStack();
        try
        {
            while (stack.Count > 0)
            {
                var obj = Pop(stack, includeInactive);
                if (obj is not null && visitor(obj)) return obj;
            }
            return null;
        }
        finally
        {
            ReturnStack();
        }
    }

    /// <summary>
    /// Builds the named scene once into a scene that is never loaded and is dropped at once, so that its
    /// first real load finds the code ready (its types loaded, its methods compiled). Nothing of it wakes,
    /// the active scene is untouched, and nothing else may run on the engine meanwhile.
    /// </summary>
    public void Rehearse(string name)
    {
        int index = IndexOf(name);
        if (index < 0) throw new ArgumentException($"There is no scene named \"{name}\" in the scene list.", nameof(name));
        _engine.Lifecycle.Suspend();
        try
        {
            _builders[index].Build(new Scene(_engine, name, index));
        }
        finally
        {
            _engine.Lifecycle.Resume();
        }
    }

    /// <summary>Loads the requested scene, if any; called by the engine at the end of a frame.</summary>
    internal void ApplyPendingLoad()
    {
        if (_requestedIndex < 0) return;
        int index = _requestedIndex;
        _requestedIndex = -1;
        LoadNow(index);
    }

    internal void LoadNow(int index)
    {
        var old = Active;
        for (int i = old.Roots.Count - 1; i >= 0; i--) _engine.Lifecycle.Destroy(old.Roots[i]);
        old.IsUnloaded = true;
        _engine.Physics.SceneUnloaded(old);
        _engine.Scheduler.DropDestroyed();

        var builder = _builders[index];
        var scene = new Scene(_engine, builder.Name, index);
        Active = scene;
        _engine.Lifecycle.Suspend();
        try
        {
            builder.Build(scene);
        }
        finally
        {
            _engine.Lifecycle.Resume();
        }
        // A copy: a root that moves itself to the kept-alive scene as it wakes must not make the next one miss its wake.
        foreach (var root in scene.Roots.ToArray()) _engine.Lifecycle.Publish(root);
        Loaded?.Invoke(scene);
    }

    private SceneObject? FindFirst(string key, bool byTag, bool includeInactive)
    {
        var stack = RentStack();
        SceneObject? found = null;
        while (stack.Count > 0 && found is null)
        {
            var obj = Pop(stack, includeInactive);
            if (obj is not null && (byTag ? obj.Tag : obj.Name) == key) found = obj;
        }
        ReturnStack();
        return found;
    }

    // Lookups may run inside a visitor, so each nesting level gets its own stack; none is allocated in steady play.
    private List<SceneObject> RentStack()
    {
        if (_stackDepth == _stacks.Count) _stacks.Add(new List<SceneObject>(64));
        var stack = _stacks[_stackDepth++];
        stack.Clear();
        PushRoots(stack, KeptAlive);
        PushRoots(stack, Active);
        return stack;
    }

    private void ReturnStack() => _stacks[--_stackDepth].Clear();

    private static SceneObject? Pop(List<SceneObject> stack, bool includeInactive)
    {
        var obj = stack[^1];
        stack.RemoveAt(stack.Count - 1);
        if (obj.IsDestroyed || (!includeInactive && !obj.ActiveSelf)) return null;
        var children = obj.Transform.Children;
        for (int i = children.Count - 1; i >= 0; i--) stack.Add(children[i].SceneObject);
        return obj;
    }

    private static void PushRoots(List<SceneObject> stack, Scene scene)
    {
        for (int i = scene.Roots.Count - 1; i >= 0; i--) stack.Add(scene.Roots[i]);
    }
}
