namespace FowlPlay.Engine.Interface;

/// <summary>A picture or a plain colour; a fill amount below 1 cuts it from the left, for progress bars.</summary>
public sealed class UiImage : UiGraphic
{
    /// <summary>The picture, or null for a plain colour.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Rounded corners, in canvas units (0 for square).</summary>
    public float CornerRadius { get; set; }

    /// <summary>Keep the picture's proportions inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Share of the width drawn, 0 to 1, from the left.</summary>
    public float FillAmount { get; set; } = 1f;

    /// <summary>Width of an outline in canvas units (0 for none).</summary>
    public float OutlineWidth { get; set; }

    /// <summary>Colour of the outline.</summary>
    public Geometry.Color32 OutlineColor { get; set; } = new(0, 0, 0, 160);
}
