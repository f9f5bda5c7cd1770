using System.Numerics;
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Game.Menu;

/// <summary>
/// A slider for one of the player's mix levels (music or effects): pressing or dragging on its object
/// (a touch area around the track) sets the level by where the finger is along the track, in steps of 5 %; every frame the fill, the knob and the
/// percentage follow the level, whoever set it.
/// </summary>
public sealed class VolumeSlider : Component, IUiAdjustable
{
    /// <summary>Steps of the level, so a drag settles on round figures.</summary>
    public const int Steps = 20;

    private int _shownPercent = -1;

    /// <summary>The level the slider sets.</summary>
    public AudioChannel Channel { get; set; }

    /// <summary>The track the finger moves along.</summary>
    public UiRect Track { get; set; } = null!;

    /// <summary>The part of the track filled up to the level (anchored at the track's left).</summary>
    public UiRect Fill { get; set; } = null!;

    /// <summary>The knob at the level.</summary>
    public UiRect Knob { get; set; } = null!;

    /// <summary>The level as a percentage, or null.</summary>
    public UiText? Readout { get; set; }

    /// <summary>The level now, 0 to 1.</summary>
    public float Value => Engine.Audio.MixLevel(Channel);

    /// <summary>Sets the level, rounded to a step.</summary>
    public void Set(float value)
    {
        float level = MathF.Round(Math.Clamp(value, 0f, 1f) * Steps) / Steps;
        if (Channel == AudioChannel.Music) Engine.Audio.MusicLevel = level;
        else Engine.Audio.EffectsLevel = level;
    }

    /// <summary>One step down or up, from the keyboard or the gamepad.</summary>
    public void Adjust(int direction) => Set(Value + direction / (float)Steps);

    /// <inheritdoc />
    protected override void Awake()
    {
        var trigger = SceneObject.GetComponent<EventTrigger>() ?? SceneObject.AddComponent<EventTrigger>();
        trigger.Add(EventTriggerType.PointerDown, data => SetAt(data.Position));
        trigger.Add(EventTriggerType.Drag, data => SetAt(data.Position));
    }

    /// <inheritdoc />
    protected override void Update()
    {
        float value = Value;
        int percent = (int)MathF.Round(value * 100f);
        if (percent == _shownPercent) return;
        _shownPercent = percent;
        float width = Track.SizeDelta.X;
        Fill.SizeDelta = Fill.SizeDelta with { X = width * value };
        Knob.AnchoredPosition = Knob.AnchoredPosition with { X = width * value };
        if (Readout is not null) Readout.Text = percent + " %";
    }

    private void SetAt(Vector2 pointer)
    {
        var track = Track.ScreenRect;
        if (track.Width <= 0f) return;
        Set((pointer.X - track.X) / track.Width);
    }
}
