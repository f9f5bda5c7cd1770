using FowlPlay.Engine.Core;

namespace FowlPlay.Engine.Interface;

/// <summary>Calls listeners for pointer events on its element: down, up, drag, end of drag.</summary>
public sealed class EventTrigger : Component
{
    private readonly List<(EventTriggerType Type, Action<PointerEventData> Listener)> _entries = new();

    /// <summary>Adds a listener for one kind of event.</summary>
    public void Add(EventTriggerType type, Action<PointerEventData> listener) => _entries.Add((type, listener));

    /// <summary>True when some listener answers that kind of event.</summary>
    public bool Handles(EventTriggerType type) => _entries.Exists(e => e.Type == type);

    internal void Raise(EventTriggerType type, PointerEventData data)
    {
        for (int i = 0; i < _entries.Count; i++)
        {
            if (_entries[i].Type == type) _entries[i].Listener(data);
        }
    }
}
