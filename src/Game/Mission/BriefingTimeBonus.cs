using System.Globalization;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Mission;

/// <summary>
/// Beside the briefing's written time, the seconds a video added to this run ("+60"), so the briefing
/// and the clock above it agree; hidden while the run has only the level's own time.
/// </summary>
public sealed class BriefingTimeBonus : Component
{
    /// <summary>The level's mission controller, whose time the videos raise.</summary>
    public GUIControls? Controller { get; set; }

    /// <summary>The level's own time, seconds, as the briefing writes it.</summary>
    public float LevelTime { get; set; }

    /// <summary>The mark that shows the added seconds.</summary>
    public UiText? Mark { get; set; }

    private float _shown = float.NaN;

    /// <inheritdoc />
    protected override void Update()
    {
        if (Controller is null || Mark is null) return;
        float added = MathF.Round(Controller.gameTime - LevelTime);
        if (added == _shown) return;
        _shown = added;
        Mark.SceneObject.SetActive(added > 0f);
        if (added > 0f) Mark.Text = "+" + added.ToString("0", CultureInfo.InvariantCulture);
    }
}
