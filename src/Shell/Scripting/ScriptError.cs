namespace FowlPlay.Shell.Scripting;

/// <summary>Why a script line cannot run.</summary>
public sealed record ScriptError(int Line, string Reason)
{
    /// <inheritdoc />
    public override string ToString() => $"line {Line}: {Reason}";
}
