namespace FowlPlay.Game.Host;

/// <summary>An event with parameterless listeners, fired when the host reports an earned reward.</summary>
public sealed class RewardEvent
{
    private readonly List<Action> _listeners = new();

    /// <summary>Number of listeners.</summary>
    public int ListenerCount => _listeners.Count;

    /// <summary>Adds a listener.</summary>
    public void AddListener(Action listener) => _listeners.Add(listener);

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Runs the listeners in the order they were added.</summary>
    public void Invoke()
    {
        // A listener may replace the listeners (a reward that opens another video), so run a snapshot.
        if (_listeners.Count == 0) return;
        foreach (var listener in _listeners.ToArray()) listener();
    }
}
