/*
 * Lays out a heading and two volume sliders at a position the caller gives. Each slider is a
 * caption and a readout above a touch area, which holds a track with a fill and a knob on it. The
 * layout only places these pieces; a VolumeSlider on the touch area receives the channel and
 * references to the parts it has to move or write.
 */
using System.Numerics;
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Interface.Widgets;
using FowlPlay.Game.Content.Pictures;
using FowlPlay.Game.Menu;

namespace FowlPlay.Game.Scenes.MainMenu;

/// <summary>The settings panel's volume column: a heading and a slider each for the music and the effects.</summary>
internal static class VolumeLayout
{
    private const float TrackWidth = 420f;
    private const float TrackHeight = 18f;

    public static void Build(SceneObject panel, Theme theme, Vector2 at)
    {
        var heading = Label.Create(panel, "VolumeHeading", theme, "Volume", new Vector2(520f, 60f), theme.BodySize + 4f, FarmPalette.BarnRed).Key("settings_volume");
        heading.Rect.AnchoredPosition = at;
        // Offsets count from the heading: with the heading at y 205, the music slider is placed at
        // 105 and the effects slider at -45.
        Slider(panel, theme, "MusicVolume", "Music", "settings_music_volume", AudioChannel.Music, at + new Vector2(0f, -100f));
        Slider(panel, theme, "EffectsVolume", "Sound effects", "settings_effects_volume", AudioChannel.Effects, at + new Vector2(0f, -250f));
    }

    private static void Slider(SceneObject panel, Theme theme, string name, string label, string key, AudioChannel channel, Vector2 at)
    {
        var caption = Label.Create(panel, name + "Label", theme, label, new Vector2(330f, 56f), theme.BodySize, theme.Text, TextAnchor.MiddleLeft).Key(key);
        // Lines the caption's left edge up with the track's: -210 + 165 is the centre of a 330
        // wide label, whose left edge is then at -210. The readout does the same on the right,
        // with 210 - 80 and a width of 160.
        caption.Rect.AnchoredPosition = at + new Vector2(-TrackWidth * 0.5f + 165f, 36f);
        var readout = Label.Create(panel, name + "Percent", theme, "100 %", new Vector2(160f, 56f), theme.BodySize, theme.MutedText, TextAnchor.MiddleRight);
        readout.Rect.AnchoredPosition = at + new Vector2(TrackWidth * 0.5f - 80f, 36f);

        // The touch area is taller than the bar it holds, so a finger finds it.
        var area = Elements.Create(panel, name, new Vector2(TrackWidth + 40f, 72f));
        area.GetComponent<UiRect>()!.AnchoredPosition = at + new Vector2(0f, -24f);
        // An image with an alpha of 1 out of 255 is all but invisible, yet gives the area
        // something to be hit by; the track, fill and knob all turn their raycast target off.
        area.AddComponent(new UiImage { Color = new Color32(255, 255, 255, 1) });
        var track = Elements.Create(area, name + "Track", new Vector2(TrackWidth, TrackHeight));
        track.AddComponent(new UiImage { Color = FarmPalette.StrawLight, CornerRadius = TrackHeight * 0.5f, RaycastTarget = false, OutlineWidth = 2f });
        var fill = Elements.Create(track, name + "Fill", new Vector2(TrackWidth, TrackHeight));
        // The pivot is on the left edge, so a change of width moves only the right end.
        var fillRect = fill.GetComponent<UiRect>()!.Place(new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(TrackWidth, TrackHeight), new Vector2(0f, 0.5f));
        fill.AddComponent(new UiImage { Color = FarmPalette.Grass, CornerRadius = TrackHeight * 0.5f, RaycastTarget = false });
        var knob = Elements.Create(track, name + "Knob", new Vector2(48f));
        // Anchored to the track's left end, so x runs from 0 to TrackWidth. It starts at the right
        // end, matching the full fill and the "100 %" text.
        var knobRect = knob.GetComponent<UiRect>()!.Place(new Vector2(0f, 0.5f), new Vector2(TrackWidth, 0f), new Vector2(48f), new Vector2(0.5f, 0.5f));
        knob.AddComponent(new UiImage { Color = FarmPalette.White, CornerRadius = 24f, RaycastTarget = false, OutlineWidth = 3f });

        area.AddComponent(new VolumeSlider { Channel = channel, Track = track.GetComponent<UiRect>()!, Fill = fillRect, Knob = knobRect, Readout = readout });
        // A button with no listener, so the keyboard and gamepad focus reaches the slider; left and right step it.
        area.AddComponent<UiButton>();
    }
}
