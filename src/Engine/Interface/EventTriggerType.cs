namespace FowlPlay.Engine.Interface;

/// <summary>Pointer events an <see cref="EventTrigger"/> can answer.</summary>
public enum EventTriggerType
{
    /// <summary>A finger went down on the element.</summary>
    PointerDown,

    /// <summary>The finger that went down on the element lifted.</summary>
    PointerUp,

    /// <summary>The finger that went down on the element moved.</summary>
    Drag,

    /// <summary>The finger that dragged lifted.</summary>
    EndDrag,
}
