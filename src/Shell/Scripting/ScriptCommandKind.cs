/*
 * Tags each parsed line so that the runner can pick its action and know which fields to read;
 * kinds that have no case of their own in the runner's switch are evaluated as checks.
 */
namespace FowlPlay.Shell.Scripting;

/// <summary>What a script line does.</summary>
public enum ScriptCommandKind
{
#pragma warning disable CS1591 // each member is the script command of the same name
    Wait,
    Frames,
    KeyTap,
    KeyDown,
    KeyUp,
    Click,
    Pointer,
    MouseDown,
    MouseUp,
    PadDown,
    PadUp,
    PadAxis,
    TouchBegin,
    TouchMove,
    TouchEnd,
    Look,
    Send,
    Shot,
    Quit,
    Until,
    ExpectScene,
    ExpectActive,
    ExpectInactive,
    ExpectStore,
    ExpectStoreAbsent,
    ExpectLog,
    ExpectLogCount,
    ExpectText,
    ExpectTimeScale,
    ExpectFocus,
    ExpectVolume,
    ExpectPlaying,
    ExpectSilent,
#pragma warning restore CS1591
}
