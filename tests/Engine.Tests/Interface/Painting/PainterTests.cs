/*
 * Draws shapes on small canvases and reads single pixels back through the painter's indexer to
 * check coverage, blending and lazy sprite painting. Expected values follow from pixels being
 * judged at their centres, so pixel 52 stands for x = 52.5.
 */
using System.Numerics;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface.Painting;

namespace FowlPlay.Engine.Tests.Interface.Painting;

public class PainterTests
{
    private static readonly Color32 Red = new(255, 0, 0);

    [Fact]
    public void A_filled_circle_covers_its_centre_not_the_corner_and_smooths_its_edge()
    {
        var p = new Painter(64, 64).FillCircle(new Vector2(32f, 32f), 20.5f, Red);

        Assert.Equal(Red, p[32, 32]);
        Assert.Equal(0, p[0, 0].A);
        // The edge passes through the centre of pixel 52 (x = 52.5): half covered, keeping the colour.
        Assert.InRange(p[52, 32].A, 60, 200);
        Assert.Equal((255, 0, 0), (p[52, 32].R, p[52, 32].G, p[52, 32].B));
        // Pixel 53 has its centre at 53.5, a full pixel past the edge at 52.5, and pixel 51 lies a
        // full pixel inside it, so smoothing may touch only the one between.
        Assert.Equal(0, p[53, 32].A);
        Assert.Equal(255, p[51, 32].A);
    }

    [Fact]
    public void Painting_over_blends_by_alpha_and_erasing_cuts_a_hole()
    {
        var p = new Painter(40, 40).Clear(new Color32(0, 0, 255)).FillRect(0f, 0f, 40f, 40f, new Color32(255, 0, 0, 128));
        // Alpha 128 over opaque blue leaves 255 * 128 / 255 = 128 red and 255 * 127 / 255 = 127
        // blue.
        Assert.Equal((128, 0, 127, 255), (p[10, 10].R, p[10, 10].G, p[10, 10].B, p[10, 10].A));

        p.Mode = BlendMode.Erase;
        p.FillCircle(new Vector2(20f, 20f), 8f, Color32.White);
        Assert.Equal(0, p[20, 20].A);
        Assert.Equal(255, p[2, 2].A);
    }

    [Fact]
    public void Polygons_lines_rings_and_rounded_rectangles_cover_inside_and_leave_outside()
    {
        var p = new Painter(100, 100)
            .FillPolygon(Red, new Vector2(10f, 10f), new Vector2(40f, 10f), new Vector2(10f, 40f))
            .Line(new Vector2(60f, 10f), new Vector2(90f, 10f), 6f, Red)
            .Ring(new Vector2(75f, 75f), 15f, 4f, Red)
            .FillRoundedRect(10f, 60f, 30f, 30f, 10f, Red);

        Assert.Equal(255, p[15, 15].A);
        Assert.Equal(0, p[35, 35].A);
        Assert.Equal(255, p[75, 10].A);
        Assert.Equal(0, p[75, 16].A);
        // This pixel's centre is about 15.5 from the ring's centre, so the band has to reach past
        // the radius of 15.
        Assert.Equal(255, p[90, 75].A);
        Assert.Equal(0, p[75, 75].A);
        Assert.Equal(255, p[25, 75].A);
        // The corner pixel's centre is about 13.4 from the rounding centre (20, 70), outside the
        // radius of 10.
        Assert.Equal(0, p[10, 60].A);
    }

    [Fact]
    public void A_painted_sprite_paints_once_on_first_use_at_its_size()
    {
        int paints = 0;
        var sprite = Painter.Sprite("dot", 8, 4, painter => { paints++; painter.FillCircle(new Vector2(4f, 2f), 1.5f, Red); });
        Assert.Equal(0, paints);

        Assert.Equal(32, sprite.Pixels.Length);
        Assert.Same(sprite.Pixels, sprite.Pixels);
        Assert.Equal(1, paints);
        // Pixels are stored row by row, so (4, 2) in a sprite 8 wide is index 20.
        Assert.Equal(255, sprite.Pixels[2 * 8 + 4].A);
    }
}
