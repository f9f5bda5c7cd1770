using System.Numerics;
using FowlPlay.Engine.Input;

namespace FowlPlay.Shell.Scripting;

/// <summary>One parsed script line; which fields mean something depends on <see cref="Kind"/>.</summary>
/// <param name="Line">The line number in the file, from 1.</param>
/// <param name="Kind">The command.</param>
/// <param name="Source">The line as written, for failure messages.</param>
public sealed record ScriptCommand(int Line, ScriptCommandKind Kind, string Source)
{
    /// <summary>An element, object, scene, store key, log line, message target or file name.</summary>
    public string Name { get; init; } = "";

    /// <summary>A message to send, or the value a check expects.</summary>
    public string Text { get; init; } = "";

    /// <summary>The key of a key command, or the mouse button of a mouse command.</summary>
    public KeyCode Key { get; init; }

    /// <summary>Frames to step, a touch id, or a count a check expects.</summary>
    public int Number { get; init; }

    /// <summary>Seconds to wait, or the time scale a check expects.</summary>
    public float Value { get; init; }

    /// <summary>The check an <c>until</c> waits for.</summary>
    public ScriptCommand? Check { get; init; }

    /// <summary>A pointer or touch position (top-left pixels as written) or a look's axis movement.</summary>
    public Vector2 Point { get; init; }
}
