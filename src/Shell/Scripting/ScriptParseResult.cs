namespace FowlPlay.Shell.Scripting;

/// <summary>The commands of a script, or the reasons it is malformed.</summary>
public sealed record ScriptParseResult(IReadOnlyList<ScriptCommand> Commands, IReadOnlyList<ScriptError> Errors)
{
    /// <summary>True when every line parsed.</summary>
    public bool IsValid => Errors.Count == 0;
}
