/*
 * Paints two guns as layered shapes in fixed pixel coordinates on a 256 by 112 picture. Each
 * lambda starts with the wooden stock, lays the steel over its front end, and finishes with thin
 * highlights that later shapes would otherwise hide. The two share only the size and the four
 * colours, so moving a part in one leaves the other as it was.
 */
using System.Numerics;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Interface.Painting;

namespace FowlPlay.Game.Content.Pictures;

/// <summary>Side views of the two guns for the weapon panel: dark steel and warm wood, muzzle to the right.</summary>
public static class WeaponPictures
{
    private const int Width = 256;
    private const int Height = 112;

    /// <summary>
    /// Static initialisers run from top to bottom, so the colours stay above the sprites to be set
    /// before either lambda can run.
    /// </summary>
    private static readonly Color32 Metal = Color32.FromRgb(0x2F3338);
    private static readonly Color32 MetalLight = Color32.FromRgb(0x5A626B);
    private static readonly Color32 Stock = Color32.FromRgb(0x8B5A2B);
    private static readonly Color32 StockLight = Color32.FromRgb(0xB07A42);

    /// <summary>The scoped rifle: long barrel, scope on top, slim stock.</summary>
    public static Sprite Rifle { get; } = Painter.Sprite("weapon-rifle", Width, Height, p =>
    {
        p.FillPolygon(Stock, new Vector2(8f, 58f), new Vector2(78f, 50f), new Vector2(92f, 62f), new Vector2(70f, 70f), new Vector2(14f, 84f));
        p.FillPolygon(StockLight, new Vector2(12f, 60f), new Vector2(76f, 53f), new Vector2(80f, 57f), new Vector2(14f, 66f));
        p.FillRoundedRect(78f, 48f, 96f, 16f, 3f, Metal);
        p.FillRoundedRect(100f, 62f, 14f, 22f, 3f, Metal);
        p.Ring(new Vector2(98f, 70f), 9f, 3f, Metal);
        // Starts at 170, four pixels inside the receiver's end at 174, so no gap shows at the
        // joint.
        p.FillRect(170f, 52f, 80f, 7f, Metal);
        p.FillRect(228f, 48f, 6f, 6f, Metal);
        p.FillRoundedRect(98f, 30f, 66f, 12f, 6f, Metal);
        p.FillRoundedRect(92f, 28f, 12f, 16f, 4f, MetalLight);
        p.FillRoundedRect(158f, 28f, 12f, 16f, 4f, MetalLight);
        // The two mounts run from y 42 to 49 and bridge the gap between the scope tube's bottom at
        // 42 and the receiver's top at 48.
        p.FillRect(116f, 42f, 6f, 7f, Metal);
        p.FillRect(142f, 42f, 6f, 7f, Metal);
        p.FillRect(80f, 50f, 94f, 3f, MetalLight);
    });

    /// <summary>The pump shotgun: thick barrel over the magazine tube, wooden pump grip, full stock.</summary>
    public static Sprite Shotgun { get; } = Painter.Sprite("weapon-shotgun", Width, Height, p =>
    {
        p.FillPolygon(Stock, new Vector2(8f, 52f), new Vector2(82f, 46f), new Vector2(96f, 62f), new Vector2(74f, 70f), new Vector2(12f, 86f));
        p.FillPolygon(StockLight, new Vector2(12f, 55f), new Vector2(80f, 49f), new Vector2(84f, 54f), new Vector2(13f, 63f));
        p.FillRoundedRect(82f, 42f, 62f, 24f, 4f, Metal);
        p.FillRoundedRect(100f, 64f, 14f, 20f, 3f, Metal);
        p.Ring(new Vector2(100f, 70f), 9f, 3f, Metal);
        p.FillRect(140f, 42f, 108f, 11f, Metal);
        p.FillRect(140f, 55f, 92f, 8f, MetalLight);
        // The grip spans y 52 to 68 and so wraps both the barrel, which ends at 53, and the tube
        // at 55 to 63. It has to follow them.
        p.FillRoundedRect(160f, 52f, 52f, 16f, 5f, Stock);
        p.FillRect(164f, 55f, 44f, 3f, StockLight);
        p.FillRect(240f, 38f, 5f, 5f, Metal);
        p.FillRect(84f, 44f, 58f, 3f, MetalLight);
    });
}
