using FowlPlay.Engine.Geometry;

namespace FowlPlay.Game.Content.Pictures;

/// <summary>The farm's colours, shared by the pictures and the interface theme.</summary>
public static class FarmPalette
{
    /// <summary>Sky at the top of the screen.</summary>
    public static Color32 Sky { get; } = Color32.FromRgb(0x6CB8EA);

    /// <summary>Sky at the horizon.</summary>
    public static Color32 SkyHorizon { get; } = Color32.FromRgb(0xD4EEFA);

    /// <summary>Grass.</summary>
    public static Color32 Grass { get; } = Color32.FromRgb(0x58A93A);

    /// <summary>Shaded grass.</summary>
    public static Color32 GrassDark { get; } = Color32.FromRgb(0x3F7F27);

    /// <summary>Distant hills.</summary>
    public static Color32 GrassLight { get; } = Color32.FromRgb(0x9BD36A);

    /// <summary>Barn red.</summary>
    public static Color32 BarnRed { get; } = Color32.FromRgb(0xC0453A);

    /// <summary>Straw yellow.</summary>
    public static Color32 Straw { get; } = Color32.FromRgb(0xF2C14E);

    /// <summary>Pale straw.</summary>
    public static Color32 StrawLight { get; } = Color32.FromRgb(0xFBE7B0);

    /// <summary>Panel cream.</summary>
    public static Color32 Cream { get; } = Color32.FromRgb(0xFFF5DC);

    /// <summary>Dark brown text.</summary>
    public static Color32 Brown { get; } = Color32.FromRgb(0x4A2E1B);

    /// <summary>Muted brown.</summary>
    public static Color32 BrownMuted { get; } = Color32.FromRgb(0x8A6A4F);

    /// <summary>Fence wood.</summary>
    public static Color32 Wood { get; } = Color32.FromRgb(0xC89B6D);

    /// <summary>Beaks and legs.</summary>
    public static Color32 Orange { get; } = Color32.FromRgb(0xF39C32);

    /// <summary>Lock shackles.</summary>
    public static Color32 Steel { get; } = Color32.FromRgb(0xB8C2CC);

    /// <summary>Selection markers.</summary>
    public static Color32 Highlight { get; } = Color32.FromRgb(0xFFD23F);

    /// <summary>A setting that is off.</summary>
    public static Color32 OffGrey { get; } = Color32.FromRgb(0xA39180);

    /// <summary>White.</summary>
    public static Color32 White { get; } = Color32.White;
}
