/*
 * Defines the colours, corner radii and text sizes that the host's dialog, video, badge and toasts
 * share. It starts from Theme.Default, so whatever is not set here follows the default theme.
 */
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface.Widgets;

namespace FowlPlay.Shell.Host;

/// <summary>The host app's own look, dark and plain, so a tester can tell its screens from the game's.</summary>
internal static class HostTheme
{
    /// <summary>
    /// Built once and then shared; the with expression makes a changed copy, leaving Theme.Default
    /// as it was for its other users.
    /// </summary>
    public static Theme Value { get; } = Theme.Default with
    {
        PanelFill = Color32.FromRgb(0x23262E),
        PanelOutline = Color32.FromRgb(0x3A3F4B),
        Shadow = new Color32(0, 0, 0, 120),
        Backdrop = new Color32(8, 9, 12, 215),
        TitleText = Color32.White,
        Text = Color32.FromRgb(0xE8EAEE),
        MutedText = Color32.FromRgb(0xA5ABB8),
        Primary = Color32.FromRgb(0x3B82F6),
        Secondary = Color32.FromRgb(0x4B5263),
        SecondaryButtonText = Color32.White,
        Track = Color32.FromRgb(0x3A3F4B),
        Fill = Color32.FromRgb(0xF5B82E),
        ToastFill = new Color32(20, 22, 27, 235),
        PanelRadius = 22f,
        ButtonRadius = 18f,
        HeadingSize = 54f,
        BodySize = 38f,
        ButtonSize = 42f,
        SmallSize = 30f,
    };
}
