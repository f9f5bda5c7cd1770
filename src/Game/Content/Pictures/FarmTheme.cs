using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface.Widgets;

namespace FowlPlay.Game.Content.Pictures;

/// <summary>The interface theme of every screen of the game: cream panels, dark brown text, farm colours.</summary>
public static class FarmTheme
{
    /// <summary>The theme.</summary>
    public static Theme Value { get; } = Theme.Default with
    {
        PanelFill = FarmPalette.Cream,
        PanelOutline = Color32.FromRgb(0xE2C48E),
        Shadow = new Color32(74, 46, 27, 85),
        Backdrop = new Color32(40, 25, 10, 150),
        TitleText = FarmPalette.Brown,
        Text = FarmPalette.Brown,
        MutedText = FarmPalette.BrownMuted,
        Primary = FarmPalette.Grass,
        Secondary = FarmPalette.Straw,
        Danger = FarmPalette.BarnRed,
        // Dark enough for white button text at 4.5:1.
        Good = Color32.FromRgb(0x1F7560),
        ButtonText = FarmPalette.White,
        SecondaryButtonText = FarmPalette.Brown,
        Track = Color32.FromRgb(0xEADBB8),
        Fill = FarmPalette.Grass,
        ToastFill = new Color32(74, 46, 27, 235),
        ToastText = FarmPalette.Cream,
        PanelRadius = 36f,
        ButtonRadius = 26f,
        ButtonLip = 9f,
        TitleSize = 132f,
        HeadingSize = 64f,
        BodySize = 42f,
        ButtonSize = 50f,
        SmallSize = 32f,
    };
}
