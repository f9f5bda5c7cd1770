/*
 * Turns one expect command into a verdict by comparing live engine state with the command's Name,
 * Text, Number or Value. Failure picks the comparison by Kind: focus, scene, object, text and time
 * scale are read straight from the engine, store and log checks go through the helpers below, and
 * the three sound kinds pass on to ScriptAudioChecks. Store values are read by type, so IsText is
 * asked before a value is compared or quoted. Nothing is kept between calls, so each answer
 * depends only on the engine's state at that moment.
 */
using System.Globalization;
using FowlPlay.Engine;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Shell.Scripting;

/// <summary>Evaluates the <c>expect</c> commands against the engine as the last stepped frame left it.</summary>
public static class ScriptChecks
{
    /// <summary>Null when the check holds, otherwise what was found instead.</summary>
    public static string? Failure(GameEngine engine, ScriptCommand check)
    {
        switch (check.Kind)
        {
            case ScriptCommandKind.ExpectFocus:
                // With nothing focused the name becomes "none", so a check for "none" holds then.
                string focused = engine.Ui.Focus.Focused?.SceneObject.Name ?? "none";
                return focused == check.Name ? null : $"the focus is on \"{focused}\"";
            case ScriptCommandKind.ExpectScene:
                string scene = engine.Scenes.Active.Name;
                return scene == check.Name ? null : $"the active scene is \"{scene}\"";
            case ScriptCommandKind.ExpectActive:
            case ScriptCommandKind.ExpectInactive:
                // A missing object fails both kinds: being absent does not count as being
                // inactive.
                var obj = engine.Scenes.FindIncludingInactive(check.Name);
                if (obj is null) return $"there is no object named \"{check.Name}\"";
                bool wantActive = check.Kind == ScriptCommandKind.ExpectActive;
                return obj.ActiveInHierarchy == wantActive ? null : $"\"{check.Name}\" is {(obj.ActiveInHierarchy ? "active" : "inactive")}";
            case ScriptCommandKind.ExpectStore:
                return StoreFailure(engine, check.Name, check.Text);
            case ScriptCommandKind.ExpectStoreAbsent:
                return engine.Store.HasKey(check.Name) ? $"the store holds {StoredValue(engine, check.Name)}" : null;
            case ScriptCommandKind.ExpectLog:
                return LogCount(engine, check.Name) > 0 ? null : "no such line was written";
            case ScriptCommandKind.ExpectLogCount:
                int count = LogCount(engine, check.Name);
                return count == check.Number ? null : $"the line was written {count} time{(count == 1 ? "" : "s")}";
            case ScriptCommandKind.ExpectText:
                var holder = engine.Scenes.FindIncludingInactive(check.Name);
                if (holder is null) return $"there is no object named \"{check.Name}\"";
                if (holder.GetComponent<UiText>() is not { } text) return $"\"{check.Name}\" has no text";
                return text.Text == check.Text ? null : $"it shows \"{text.Text}\"";
            case ScriptCommandKind.ExpectTimeScale:
                float scale = engine.Time.TimeScale;
                // The tolerance is absolute: 0.50005 passes for 0.5, while 0.501 fails.
                return MathF.Abs(scale - check.Value) <= 1e-4f ? null : $"the time scale is {scale.ToString(CultureInfo.InvariantCulture)}";
            case ScriptCommandKind.ExpectVolume:
            case ScriptCommandKind.ExpectPlaying:
            case ScriptCommandKind.ExpectSilent:
                return ScriptAudioChecks.Failure(engine, check);
            default:
                // A command that is no check throws instead of returning a text, so it can't pass
                // for a failed expectation.
                throw new ArgumentException($"{check.Kind} is not a check.", nameof(check));
        }
    }

    private static string? StoreFailure(GameEngine engine, string key, string expected)
    {
        var store = engine.Store;
        if (!store.HasKey(key)) return "the key is absent";
        // For a string, GetInt gives back 0 and then 1, which differ, so it is text; a stored 7
        // gives 7 both times and is compared as a number.
        if (IsText(engine, key))
        {
            string actual = store.GetString(key);
            return actual == expected ? null : $"the store holds \"{actual}\"";
        }
        int number = store.GetInt(key);
        // "+7" and "007" match a stored 7, but "7.0" and " 7" do not parse. The parse result must
        // be tested too, since a failed parse leaves wanted at 0, which would match a stored 0.
        bool matches = int.TryParse(expected, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int wanted) && wanted == number;
        return matches ? null : $"the store holds {number.ToString(CultureInfo.InvariantCulture)}";
    }

    private static string StoredValue(GameEngine engine, string key) =>
        IsText(engine, key) ? $"\"{engine.Store.GetString(key)}\"" : engine.Store.GetInt(key).ToString(CultureInfo.InvariantCulture);

    // GetInt answers its fallback for a string, so two different fallbacks tell the types apart.
    private static bool IsText(GameEngine engine, string key) => engine.Store.GetInt(key, 0) != engine.Store.GetInt(key, 1);

    private static int LogCount(GameEngine engine, string line)
    {
        // Warnings equal to the whole line, case included, are added on top: a count of 2 and one
        // such warning give 3.
        int count = engine.Log.Count(line);
        foreach (string warning in engine.Log.Warnings)
        {
            if (warning == line) count++;
        }
        return count;
    }
}
