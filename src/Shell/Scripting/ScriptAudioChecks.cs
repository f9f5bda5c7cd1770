using System.Globalization;
using FowlPlay.Engine;
using FowlPlay.Engine.Audio;

namespace FowlPlay.Shell.Scripting;

/// <summary>
/// The sound checks, on the first audio source of a named object: its volume as it reaches the
/// speakers (after mute, the player's mix level and the global volume), and whether it is heard.
/// </summary>
internal static class ScriptAudioChecks
{
    /// <summary>How far a volume may be from the one asked for (the store and the sliders work in steps far coarser).</summary>
    public const float Tolerance = 1e-3f;

    /// <summary>Null when the check holds, otherwise what was found instead.</summary>
    public static string? Failure(GameEngine engine, ScriptCommand check)
    {
        var obj = engine.Scenes.FindIncludingInactive(check.Name);
        if (obj is null) return $"there is no object named \"{check.Name}\"";
        if (obj.GetComponent<AudioSource>() is not { } source) return $"\"{check.Name}\" has no audio source";
        float volume = source.EffectiveVolume;
        bool heard = source.IsActiveAndEnabled && source.IsPlaying && volume > 0f;
        return check.Kind switch
        {
            ScriptCommandKind.ExpectVolume => MathF.Abs(volume - check.Value) <= Tolerance ? null : $"its volume is {Format(volume)}",
            ScriptCommandKind.ExpectPlaying => heard ? null : Why(source, volume),
            _ => heard ? $"it plays at volume {Format(volume)}" : null,
        };
    }

    private static string Why(AudioSource source, float volume) =>
        !source.IsActiveAndEnabled ? "its source is switched off"
        : !source.IsPlaying ? "it plays nothing"
        : $"it plays at volume {Format(volume)}";

    private static string Format(float volume) => volume.ToString("0.###", CultureInfo.InvariantCulture);
}
