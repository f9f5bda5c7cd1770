namespace FowlPlay.Engine.Core;

/// <summary>
/// Runs wake, enable, start, disable and destroy calls at the moments the engine contract gives:
/// wake once when the object is first active in the hierarchy, enable on every activation,
/// start before the first per-frame step.
/// </summary>
public sealed class Lifecycle
{
    private readonly GameEngine _engine;
    private readonly List<Component> _pendingStarts = new();
    private readonly List<Component> _startBatch = new();
    private int _suspended;

    internal Lifecycle(GameEngine engine) => _engine = engine;

    /// <summary>Components waiting for their start call.</summary>
    public int PendingStartCount => _pendingStarts.Count;

    /// <summary>While suspended (scene or template being built) nothing wakes.</summary>
    internal void Suspend() => _suspended++;

    internal void Resume() => _suspended--;

    internal bool IsSuspended => _suspended > 0;

    /// <summary>Wakes and enables every active object of a subtree that was built while suspended.</summary>
    internal void Publish(SceneObject root)
    {
        if (root.ActiveInHierarchy) Activated(root);
    }

    internal void Activated(SceneObject root)
    {
        if (IsSuspended || !root.ActiveInHierarchy) return;
        WakeTree(root);
    }

    internal void Deactivated(SceneObject root)
    {
        if (IsSuspended) return;
        DisableTree(root);
    }

    internal void ComponentAdded(Component component)
    {
        if (IsSuspended || !component.SceneObject.ActiveInHierarchy) return;
        WakeComponent(component);
    }

    internal void EnabledChanged(Component component)
    {
        if (IsSuspended || !component.IsAwake || !component.SceneObject.ActiveInHierarchy) return;
        if (component.Enabled) EnableComponent(component);
        else DisableComponent(component);
    }

    /// <summary>Runs the start calls that are due, in the order the components became live.</summary>
    internal void RunPendingStarts()
    {
        while (_pendingStarts.Count > 0)
        {
            _startBatch.AddRange(_pendingStarts);
            _pendingStarts.Clear();
            foreach (var component in _startBatch)
            {
                component.StartPending = false;
                if (component.IsStarted || !component.IsActiveAndEnabled) continue;
                component.IsStarted = true;
                component.Start();
            }
            _startBatch.Clear();
        }
    }

    /// <summary>Removes a subtree: disable and destroy calls, then the object is gone.</summary>
    internal void Destroy(SceneObject root)
    {
        if (root.IsDestroyed) return;
        if (root.ActiveInHierarchy) DisableTree(root);
        DestroyTree(root);
        root.DetachFromParentOrScene();
    }

    private void WakeTree(SceneObject obj)
    {
        if (!obj.ActiveSelf || obj.IsDestroyed) return;
        // Components added while waking are woken by AddComponent itself, so iterate by index.
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++) WakeComponent(components[i]);
        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (!obj.ActiveInHierarchy) return;
            WakeTree(children[i].SceneObject);
        }
    }

    private void WakeComponent(Component component)
    {
        if (!component.IsAwake)
        {
            component.IsAwake = true;
            component.Awake();
        }
        if (component.Enabled && component.SceneObject.ActiveInHierarchy) EnableComponent(component);
    }

    private void EnableComponent(Component component)
    {
        if (component.IsLive) return;
        component.IsLive = true;
        component.OnEnable();
        if (!component.IsStarted && !component.StartPending)
        {
            component.StartPending = true;
            _pendingStarts.Add(component);
        }
    }

    private void DisableComponent(Component component)
    {
        if (!component.IsLive) return;
        component.IsLive = false;
        component.OnDisable();
    }

    private void DisableTree(SceneObject obj)
    {
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            DisableComponent(components[i]);
            _engine.Routines.StopAll(components[i]);
        }
        // By index: enumerating the read-only view would allocate each time an object is switched off in play.
        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].SceneObject.ActiveSelf) DisableTree(children[i].SceneObject);
        }
    }

    private void DestroyTree(SceneObject obj)
    {
        obj.IsDestroyed = true;
        // By index: enumerating the read-only views would allocate for every object removed in play.
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            _engine.Routines.StopAll(components[i]);
            if (components[i].IsAwake) components[i].OnDestroy();
        }
        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++) DestroyTree(children[i].SceneObject);
    }
}
