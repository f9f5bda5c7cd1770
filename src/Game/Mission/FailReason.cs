using FowlPlay.Engine.Core;
using FowlPlay.Game.Content.Level;
using FowlPlay.Game.Host;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Mission;

/// <summary>
/// Names on the failed screen why the mission failed, found as the screen opens: the clock at 0 means
/// time ran out; otherwise a goat shot in this run failed it, and failing that a chicken reached the crates.
/// </summary>
public sealed class FailReason : Component
{
    /// <summary>Why a mission failed.</summary>
    public enum Cause
    {
        /// <summary>The countdown reached 0.</summary>
        TimeUp,

        /// <summary>A goat was shot.</summary>
        Goat,

        /// <summary>A chicken touched the crates.</summary>
        Crates,
    }

    /// <summary>The level's controller.</summary>
    public GUIControls Controller { get; set; } = null!;

    /// <summary>The reason's text; its language-table key follows the cause.</summary>
    public LocalizationText Text { get; set; } = null!;

    /// <summary>The cause found when the screen last opened.</summary>
    public Cause Found { get; private set; }

    /// <summary>The language-table key and English text of each cause.</summary>
    public static (string Key, string English) TextOf(Cause cause) => cause switch
    {
        Cause.TimeUp => ("fail_reason_time", "Time's up"),
        Cause.Goat => ("fail_reason_goat", "You shot a goat!"),
        _ => ("fail_reason_crates", "A chicken reached the crates"),
    };

    /// <inheritdoc />
    protected override void OnEnable()
    {
        Found = Controller.RemainingTime <= 0f ? Cause.TimeUp : GoatShot() ? Cause.Goat : Cause.Crates;
        var (key, english) = TextOf(Found);
        Text.key = key;
        if (Text.SceneObject.GetComponent<Engine.Interface.UiText>() is { } text) text.Text = english;
    }

    private bool GoatShot() =>
        Engine.Scenes.ForEachObject(true, static o => o.Tag == TargetTags.Goat && o.GetComponent<bottel>() is { IsKilled: true }) is not null;
}
