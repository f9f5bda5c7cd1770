using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Mission;

/// <summary>Turns the countdown's digits red in the last seconds of a level's time, and back when time is added.</summary>
public sealed class CountdownWarning : Component
{
    private bool _warning;

    /// <summary>The level's controller.</summary>
    public GUIControls Controller { get; set; } = null!;

    /// <summary>The digits that turn red.</summary>
    public UiText[] Digits { get; set; } = [];

    /// <summary>Their colours outside the last seconds.</summary>
    public Color32[] CalmColors { get; set; } = [];

    /// <summary>The warning colour.</summary>
    public Color32 WarningColor { get; set; } = Color32.FromRgb(0xC62828);

    /// <summary>Seconds left from which the digits are red.</summary>
    public float WarningSeconds { get; set; } = 10f;

    /// <summary>True while the digits are red.</summary>
    public bool IsWarning => _warning;

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        bool warning = Controller.RemainingTime < WarningSeconds;
        if (warning == _warning) return;
        _warning = warning;
        for (int i = 0; i < Digits.Length; i++) Digits[i].Color = warning ? WarningColor : CalmColors[i];
    }
}
