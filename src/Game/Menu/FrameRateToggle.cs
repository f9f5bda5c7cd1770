using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;
using FowlPlay.Game.Host;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Menu;

/// <summary>The settings' frame-rate switch: a click shows or hides the levels' frame-rate window; its face and word show which.</summary>
public sealed class FrameRateToggle : Component
{
    /// <summary>The words the switch shows.</summary>
    public const string OnKey = "settings_on", OffKey = "settings_off";

    /// <summary>The choice it flips.</summary>
    public FrameRateSetting? Setting { get; set; }

    /// <summary>The switch's word.</summary>
    public LocalizationText? Caption { get; set; }

    /// <summary>The face that shows the state.</summary>
    public UiImage? Face { get; set; }

    /// <summary>The face colour while the window is shown.</summary>
    public Color32 OnColor { get; set; }

    /// <summary>The face colour otherwise.</summary>
    public Color32 OffColor { get; set; }

    /// <summary>The click: flip the choice.</summary>
    public void Flip()
    {
        Setting?.Toggle();
        Show();
    }

    /// <inheritdoc />
    protected override void Start() => Show();

    private void Show()
    {
        bool shown = Setting?.Shown == true;
        if (Caption is not null) Caption.key = shown ? OnKey : OffKey;
        if (Face is not null) Face.Color = shown ? OnColor : OffColor;
    }
}
