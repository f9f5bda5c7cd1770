/*
 * Paints the menu landscape straight in pixels, back to front: sky and sun, clouds, hills, barn
 * and tree, ground, then fences. The order of calls is the depth order, since later shapes cover
 * earlier ones. Paint places everything, and each helper draws one object relative to the position
 * it gets.
 */
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Interface.Painting;

namespace FowlPlay.Game.Content.Pictures;

/// <summary>The painted farm behind the menus: sky, sun, clouds, hills, a barn, a tree and a fence.</summary>
public static class Scenery
{
    /// <summary>
    /// The coordinates below are fixed for this size, so changing it would crop the scene or leave
    /// part of it bare, not scale it.
    /// </summary>
    private const int Width = 960, Height = 540;

    /// <summary>The farm landscape, 16:9.</summary>
    public static Sprite Farm { get; } = Painter.Sprite("scenery-farm", Width, Height, Paint);

    private static void Paint(Painter p)
    {
        p.VerticalGradient(0f, 360f, FarmPalette.Sky, FarmPalette.SkyHorizon);
        p.FillCircle(new(790f, 105f), 88f, new Color32(255, 244, 190, 70));
        p.FillCircle(new(790f, 105f), 56f, Color32.FromRgb(0xFFF1B0));
        Cloud(p, 170f, 105f, 1f);
        Cloud(p, 520f, 70f, 0.75f);
        Cloud(p, 900f, 190f, 0.6f);

        // The hills also close the strip between the sky's end at 360 and the ground's start at
        // 392: at y 360 the left one reaches to about x 548 and the right one begins near 412, so
        // they overlap.
        p.FillEllipse(new(190f, 395f), new(380f, 105f), FarmPalette.GrassLight);
        p.FillEllipse(new(780f, 405f), new(400f, 115f), Color32.FromRgb(0x8CC85C));

        Barn(p, 690f, 284f);
        Tree(p, 95f, 330f);
        // Painted after the barn and tree so that it buries their feet, at y 394 and 410. The flat
        // ellipse that follows has the gradient's top colour and gives the ground a slightly
        // curved edge.
        p.VerticalGradient(392f, 540f, Color32.FromRgb(0x6DBB45), Color32.FromRgb(0x4E9A30));
        p.FillEllipse(new(480f, 396f), new(700f, 14f), Color32.FromRgb(0x6DBB45));
        Fence(p, 0f, 410f, 360f);
        Fence(p, 610f, 410f, 350f);
    }

    private static void Cloud(Painter p, float x, float y, float s)
    {
        var white = new Color32(255, 255, 255, 235);
        p.FillCircle(new(x - 40f * s, y + 8f * s), 30f * s, white);
        p.FillCircle(new(x, y - 8f * s), 40f * s, white);
        p.FillCircle(new(x + 42f * s, y + 6f * s), 32f * s, white);
        // The pill's bottom, at y + 40 for scale 1, lies below all three puffs, which end at 32 to
        // 38, so the cloud gets a flat base.
        p.FillRoundedRect(x - 70f * s, y + 4f * s, 144f * s, 36f * s, 18f * s, white);
    }

    private static void Barn(Painter p, float x, float y)
    {
        var red = FarmPalette.BarnRed;
        var dark = Color32.FromRgb(0x8E2F27);
        var trim = Color32.FromRgb(0xF6EBD9);
        // Here (x, y) is the top left of the front wall. The silo comes first because the roof,
        // which overhangs the wall by 14, laps 6 pixels over it.
        p.FillRoundedRect(x + 168f, y - 40f, 48f, 150f, 6f, Color32.FromRgb(0xB9B3AA));
        p.FillCircle(new(x + 192f, y - 40f), 24f, Color32.FromRgb(0x8D8780));
        p.FillRect(x, y, 160f, 110f, red);
        p.FillPolygon(dark, new(x - 14f, y + 6f), new(x + 80f, y - 62f), new(x + 174f, y + 6f));
        p.Line(new(x - 14f, y + 6f), new(x + 80f, y - 62f), 7f, trim);
        p.Line(new(x + 80f, y - 62f), new(x + 174f, y + 6f), 7f, trim);
        p.FillRect(x + 62f, y - 28f, 36f, 26f, trim);
        p.FillRect(x + 67f, y - 23f, 26f, 16f, Color32.FromRgb(0x5A3A22));
        p.FillRect(x + 50f, y + 40f, 60f, 70f, dark);
        p.Line(new(x + 50f, y + 40f), new(x + 110f, y + 110f), 5f, trim);
        p.Line(new(x + 110f, y + 40f), new(x + 50f, y + 110f), 5f, trim);
        p.FillRect(x + 48f, y + 37f, 64f, 5f, trim);
    }

    private static void Tree(Painter p, float x, float y)
    {
        p.FillRect(x - 10f, y, 20f, 80f, Color32.FromRgb(0x7A4E2D));
        var leaves = Color32.FromRgb(0x3F8F3A);
        var light = Color32.FromRgb(0x55A84A);
        p.FillCircle(new(x - 34f, y - 6f), 40f, leaves);
        p.FillCircle(new(x + 34f, y - 4f), 42f, leaves);
        p.FillCircle(new(x, y - 44f), 50f, leaves);
        p.FillCircle(new(x - 10f, y - 54f), 26f, light);
    }

    private static void Fence(Painter p, float from, float y, float length)
    {
        var wood = FarmPalette.Wood;
        var shade = Color32.FromRgb(0xA57A50);
        p.FillRect(from, y + 12f, length, 9f, shade);
        p.FillRect(from, y + 34f, length, 9f, shade);
        // Only a post's left edge is tested against the end. A fence from 0 with length 360 gets
        // six posts, at 14, 72 and so on to 304.
        for (float x = from + 14f; x < from + length; x += 58f) p.FillRoundedRect(x, y, 14f, 58f, 4f, wood);
    }
}
