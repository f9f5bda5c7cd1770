using FowlPlay.Engine.Core;

namespace FowlPlay.Engine.Scenes;

/// <summary>A loaded scene: a named tree of scene objects.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = new();

    internal Scene(GameEngine engine, string name, int buildIndex)
    {
        Engine = engine;
        Name = name;
        BuildIndex = buildIndex;
    }

    /// <summary>The engine that runs the scene.</summary>
    public GameEngine Engine { get; }

    /// <summary>The scene's name in the scene list.</summary>
    public string Name { get; }

    /// <summary>The scene's position in the scene list, or −1 for the keep-alive scene.</summary>
    public int BuildIndex { get; }

    /// <summary>The root objects in order.</summary>
    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Lighting, sky and fog of the scene.</summary>
    public SceneEnvironment Environment { get; } = new();

    /// <summary>True once the scene has been unloaded.</summary>
    public bool IsUnloaded { get; internal set; }

    /// <summary>True from the request of a load that replaces this scene until it unloads: its scheduled calls run no more.</summary>
    public bool IsBeingReplaced { get; internal set; }

    /// <summary>Creates an object at the root of the scene or under a parent.</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var obj = new SceneObject(Engine, this, name);
        if (parent is null)
        {
            _roots.Add(obj);
        }
        else
        {
            obj.Transform.SetParent(parent.Transform, keepWorldPlacement: false);
        }
        return obj;
    }

    internal void AddRoot(SceneObject obj)
    {
        obj.MoveToScene(this);
        _roots.Add(obj);
    }

    internal void RemoveRoot(SceneObject obj) => _roots.Remove(obj);

    /// <inheritdoc />
    public override string ToString() => $"{Name} (#{BuildIndex})";
}
