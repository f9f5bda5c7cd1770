using System.Runtime.CompilerServices;
using FowlPlay.Engine.Scenes;

namespace FowlPlay.Engine.Core;

/// <summary>A node of a scene: name, tag, placement, active flag and components.</summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    internal SceneObject(GameEngine engine, Scene scene, string name)
    {
        Engine = engine;
        Scene = scene;
        Name = name;
        Transform = new Transform(this);
    }

    /// <summary>The engine the object lives in.</summary>
    public GameEngine Engine { get; }

    /// <summary>The scene that holds the object (the keep-alive scene once kept across loads).</summary>
    public Scene Scene { get; internal set; }

    /// <summary>The object's name.</summary>
    public string Name { get; set; }

    /// <summary>The object's tag, compared exactly.</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>The object's placement.</summary>
    public Transform Transform { get; }

    /// <summary>The components in the order they were added.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own active flag.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>True when the object and all its parents are active and it has not been removed.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            if (IsDestroyed) return false;
            for (var t = Transform; t is not null; t = t.Parent)
            {
                if (!t.SceneObject._activeSelf) return false;
            }
            return true;
        }
    }

    /// <summary>True once the object has been removed from its scene.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True while the object exists (not removed).</summary>
    public bool Exists => !IsDestroyed;

    /// <summary>Switches the object on or off; components are enabled or disabled at once.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active || IsDestroyed) return;
        bool parentActive = Transform.Parent?.SceneObject.ActiveInHierarchy ?? true;
        _activeSelf = active;
        if (!parentActive) return;
        if (active) Engine.Lifecycle.Activated(this);
        else Engine.Lifecycle.Deactivated(this);
    }

    /// <summary>Adds a component; on a live active object it wakes and enables at once.</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        AddComponent(component);
        return component;
    }

    /// <summary>Adds a component instance made by the caller.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (component.SceneObjectOrNull is not null) throw new InvalidOperationException($"{component.GetType().Name} already belongs to \"{component.SceneObject.Name}\".");
        component.Attach(this);
        _components.Add(component);
        Engine.Lifecycle.ComponentAdded(component);
        return component;
    }

    /// <summary>The first component of type T, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        if (typeof(T).IsSealed)
        {
            foreach (var component in _components)
            {
                if (IsExactly<T>(component)) return Unsafe.As<T>(component);
            }
            return null;
        }
        foreach (var component in _components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    /// <summary>True and the component when the object has one of type T.</summary>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>Adds every component of type T to <paramref name="results"/> (not cleared first).</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        bool exact = typeof(T).IsSealed;
        foreach (var component in _components)
        {
            if (exact ? IsExactly<T>(component) : component is T) results.Add(Unsafe.As<T>(component));
        }
    }

    // For a sealed type, being one is having exactly that type. Compared so, a lookup stays clear of the
    // runtime's cast cache, which a cast in this shared generic code goes through: its table grows, tens
    // of kilobytes at a time, whenever enough new pairs of types meet it, as a first kill's scene walk does
    // in the middle of play.
    private static bool IsExactly<T>(Component component) => component.GetType() == typeof(T);

    /// <summary>The first component of type T on this object or its descendants, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>The first component of type T on this object or its parents.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.SceneObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>The child object of that name, or null.</summary>
    public SceneObject? FindChild(string name) => Transform.FindChild(name)?.SceneObject;

    /// <summary>Creates a child object under this one.</summary>
    public SceneObject CreateChild(string name) => Scene.CreateObject(name, this);

    /// <inheritdoc />
    public override string ToString() => $"{Name} ({Tag})";

    internal void DetachFromParentOrScene()
    {
        if (Transform.Parent is { } parent)
        {
            parent.RemoveChild(Transform);
            Transform.ClearParent();
        }
        else
        {
            Scene.RemoveRoot(this);
        }
    }

    internal void AttachedToParent()
    {
        if (Transform.Parent is null) Scene.AddRoot(this);
        else MoveToScene(Transform.Parent.SceneObject.Scene);
    }

    internal void MoveToScene(Scene scene)
    {
        Scene = scene;
        // By index: enumerating the read-only view would allocate each time an object is re-parented in play.
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++) children[i].SceneObject.MoveToScene(scene);
    }

    internal void HierarchyActivityMayHaveChanged(bool wasActive)
    {
        bool isActive = ActiveInHierarchy;
        if (isActive == wasActive) return;
        if (isActive) Engine.Lifecycle.Activated(this);
        else Engine.Lifecycle.Deactivated(this);
    }
}
