using FowlPlay.Engine.Geometry;

namespace FowlPlay.Engine.Interface.Widgets;

/// <summary>Colours, corner radii and font sizes shared by every widget of an interface, in canvas units.</summary>
public sealed record Theme
{
    /// <summary>A neutral light theme.</summary>
    public static Theme Default { get; } = new();

    /// <summary>Panel face.</summary>
    public Color32 PanelFill { get; init; } = Color32.FromRgb(0xF7F7F4);

    /// <summary>Panel outline.</summary>
    public Color32 PanelOutline { get; init; } = Color32.FromRgb(0xC9CCD1);

    /// <summary>Soft shadow under panels.</summary>
    public Color32 Shadow { get; init; } = new(20, 24, 32, 90);

    /// <summary>Dimmed layer behind modal panels.</summary>
    public Color32 Backdrop { get; init; } = new(12, 14, 20, 150);

    /// <summary>Panel titles.</summary>
    public Color32 TitleText { get; init; } = Color32.FromRgb(0x1F2430);

    /// <summary>Ordinary text.</summary>
    public Color32 Text { get; init; } = Color32.FromRgb(0x2B303B);

    /// <summary>Secondary text.</summary>
    public Color32 MutedText { get; init; } = Color32.FromRgb(0x6B7280);

    /// <summary>Primary buttons.</summary>
    public Color32 Primary { get; init; } = Color32.FromRgb(0x2F7DD1);

    /// <summary>Secondary buttons.</summary>
    public Color32 Secondary { get; init; } = Color32.FromRgb(0xDADDE3);

    /// <summary>Danger buttons.</summary>
    public Color32 Danger { get; init; } = Color32.FromRgb(0xC8423B);

    /// <summary>Good buttons.</summary>
    public Color32 Good { get; init; } = Color32.FromRgb(0x3C9D5A);

    /// <summary>Labels on primary, danger and good buttons.</summary>
    public Color32 ButtonText { get; init; } = Color32.White;

    /// <summary>Labels on secondary buttons.</summary>
    public Color32 SecondaryButtonText { get; init; } = Color32.FromRgb(0x2B303B);

    /// <summary>Empty part of a progress bar.</summary>
    public Color32 Track { get; init; } = Color32.FromRgb(0xD5D8DE);

    /// <summary>Filled part of a progress bar.</summary>
    public Color32 Fill { get; init; } = Color32.FromRgb(0x2F7DD1);

    /// <summary>Toast background.</summary>
    public Color32 ToastFill { get; init; } = new(30, 33, 40, 235);

    /// <summary>Toast text.</summary>
    public Color32 ToastText { get; init; } = Color32.White;

    /// <summary>Panel corner radius.</summary>
    public float PanelRadius { get; init; } = 28f;

    /// <summary>Button corner radius.</summary>
    public float ButtonRadius { get; init; } = 22f;

    /// <summary>Height of the darker lip under a button's face.</summary>
    public float ButtonLip { get; init; } = 8f;

    /// <summary>Big screen titles.</summary>
    public float TitleSize { get; init; } = 96f;

    /// <summary>Panel titles.</summary>
    public float HeadingSize { get; init; } = 60f;

    /// <summary>Ordinary text.</summary>
    public float BodySize { get; init; } = 40f;

    /// <summary>Button labels.</summary>
    public float ButtonSize { get; init; } = 46f;

    /// <summary>Small print.</summary>
    public float SmallSize { get; init; } = 30f;

    /// <summary>The face colour of a button role.</summary>
    public Color32 RoleColor(ButtonRole role) => role switch
    {
        ButtonRole.Primary => Primary,
        ButtonRole.Danger => Danger,
        ButtonRole.Good => Good,
        _ => Secondary,
    };

    /// <summary>The label colour of a button role.</summary>
    public Color32 RoleText(ButtonRole role) => role == ButtonRole.Secondary ? SecondaryButtonText : ButtonText;

    /// <summary>A colour darkened (factor below 1) or lightened (above 1), alpha kept.</summary>
    public static Color32 Shade(Color32 color, float factor)
    {
        static byte Channel(byte c, float f) => (byte)Math.Clamp(MathF.Round(f <= 1f ? c * f : c + (255 - c) * (f - 1f)), 0f, 255f);
        return new Color32(Channel(color.R, factor), Channel(color.G, factor), Channel(color.B, factor), color.A);
    }
}
