using System.Numerics;
using FowlPlay.Engine.Geometry;
using static FowlPlay.Game.Content.Models.FarmPalette;

namespace FowlPlay.Game.Content.Models;

/// <summary>
/// The growing landmarks that make a level known at a glance from beyond its fence: a great oak, an
/// autumn maple, an orchard, and fields of pumpkins and of sunflowers. Each is one baked model.
/// </summary>
internal static class LandmarkModels
{
    /// <summary>An oak about 13 m tall with a crown some 14 m across.</summary>
    public static Model GreatOak() => Crowned("GreatOak", 0x4F8A3E, 0x3F7434, 0x66A04A);

    /// <summary>The same great tree in its autumn reds and oranges.</summary>
    public static Model AutumnMaple() => Crowned("AutumnMaple", 0xC8582E, 0xA8402A, 0xE08A3A);

    /// <summary>Four rows of small apple trees, 30 m by 16 m, red fruit in their crowns.</summary>
    public static Model Orchard()
    {
        var orchard = new PartBuilder();
        for (int row = 0; row < 4; row++)
        {
            for (int i = 0; i < 5; i++)
            {
                var at = new Vector3(-12f + i * 6f + (row % 2) * 1.5f, 0f, -6f + row * 4f);
                orchard.Cylinder(at + new Vector3(0f, 0.8f, 0f), 0.13f, 1.6f, Bark, 5, capped: false)
                    .Ball(at + new Vector3(0f, 2.2f, 0f), new(1.3f, 1.05f, 1.3f), (row + i) % 2 == 0 ? Leaf : LeafDark, 6, 3)
                    .Ball(at + new Vector3(0.75f, 2.1f, -0.65f), new(0.17f), 0xC8302A, 4, 2)
                    .Ball(at + new Vector3(-0.6f, 2.4f, -0.8f), new(0.17f), 0xD8402E, 4, 2);
            }
        }
        return orchard.ToModel("Orchard");
    }

    /// <summary>A patch of pumpkins in rows among their leaves, 16 m by 10 m, watched by a scarecrow.</summary>
    public static Model PumpkinField()
    {
        var field = new PartBuilder().Plane(new(0f, 0.01f, 0f), 17f, 11f, 0x6E5A3E);
        for (int row = 0; row < 5; row++)
        {
            for (int i = 0; i < 7; i++)
            {
                float jitter = ((row * 7 + i) * 37 % 10) / 10f - 0.5f;
                var at = new Vector3(-7.2f + i * 2.4f + jitter * 0.6f, 0f, -4f + row * 2f);
                float size = 0.42f + 0.12f * jitter;
                field.Ball(at + new Vector3(0f, size * 0.8f, 0f), new(size, size * 0.8f, size), row % 2 == 0 ? 0xE07A1Eu : 0xD86A18u, 7, 4)
                    .Cylinder(at + new Vector3(0f, size * 1.6f, 0f), 0.05f, 0.2f, 0x4A6A2A, 4, capped: false)
                    .Ball(at + new Vector3(0.55f, 0.12f, 0.3f), new(0.4f, 0.1f, 0.32f), LeafDark, 5, 2);
            }
        }
        return Scarecrow(field, new Vector3(1.2f, 0f, 0.5f)).ToModel("PumpkinField");
    }

    /// <summary>Rows of tall sunflowers facing −Z, 18 m by 8 m.</summary>
    public static Model SunflowerField()
    {
        var field = new PartBuilder();
        for (int row = 0; row < 4; row++)
        {
            for (int i = 0; i < 9; i++)
            {
                float jitter = ((row * 9 + i) * 53 % 10) / 10f - 0.5f;
                var at = new Vector3(-8f + i * 2f + jitter * 0.5f, 0f, -3f + row * 2f);
                float height = 2.1f + 0.5f * jitter;
                field.Cylinder(at + new Vector3(0f, height * 0.5f, 0f), 0.05f, height, 0x5C8A32, 4, capped: false)
                    .Box(at + new Vector3(0.2f, height * 0.45f, 0f), new(0.4f, 0.04f, 0.22f), 0x4C7A2A, new(0f, 0f, 20f))
                    .Cylinder(at + new Vector3(0f, height, -0.06f), 0.42f, 0.06f, 0xF2C230, 8, new(90f, 0f, 0f))
                    .Cylinder(at + new Vector3(0f, height, -0.1f), 0.2f, 0.04f, 0x5A3A1E, 6, new(90f, 0f, 0f));
            }
        }
        return field.ToModel("SunflowerField");
    }

    // A trunk that forks into boughs under a wide crown of three greens (or reds).
    private static Model Crowned(string name, uint leaf, uint dark, uint light) => new PartBuilder()
        .Cylinder(new(0f, 2.5f, 0f), 0.75f, 5f, Bark, 8, capped: false)
        .Box(new(1.4f, 5.4f, 0f), new(0.45f, 3.4f, 0.45f), Bark, new(0f, 0f, -38f))
        .Box(new(-1.3f, 5.6f, 0.4f), new(0.45f, 3.4f, 0.45f), Bark, new(10f, 0f, 35f))
        .Ball(new(0f, 8.6f, 0f), new(5.2f, 3.6f, 5.2f), leaf, 9, 5)
        .Ball(new(3.6f, 7.6f, 1.4f), new(3.2f, 2.5f, 3.2f), dark, 8, 4)
        .Ball(new(-3.4f, 7.9f, -1.2f), new(3.4f, 2.6f, 3.4f), light, 8, 4)
        .Ball(new(0.6f, 10.6f, -0.8f), new(3f, 2.1f, 3f), light, 8, 4)
        .ToModel(name);

    private static PartBuilder Scarecrow(PartBuilder builder, Vector3 at) => builder
        .Box(at + new Vector3(0f, 1.1f, 0f), new(0.12f, 2.2f, 0.12f), WoodDark)
        .Box(at + new Vector3(0f, 1.6f, 0f), new(1.8f, 0.1f, 0.1f), WoodDark)
        .Box(at + new Vector3(0f, 1.45f, 0f), new(0.6f, 0.8f, 0.3f), 0x3E5A8A)
        .Ball(at + new Vector3(0f, 2.05f, 0f), new(0.24f), 0xE2C27A, 6, 4)
        .Cone(at + new Vector3(0f, 2.35f, 0f), 0.42f, 0.4f, 0x8A6A3A, 8);
}
