using System.Numerics;
using FowlPlay.Engine.Geometry;
using static FowlPlay.Game.Content.Models.FarmPalette;

namespace FowlPlay.Game.Content.Models;

/// <summary>A red barn with white trim, a gabled roof and a big door on its −Z face; 6 m wide, 8 m deep, 5.6 m tall.</summary>
internal static class BarnModel
{
    private const float Width = 6f, Depth = 8f, WallHeight = 3.5f, Rise = 2f;

    /// <summary>Builds the barn as one baked mesh.</summary>
    public static Model Build()
    {
        var b = new PartBuilder();
        const float front = -Depth * 0.5f;
        b.Box(new(0f, WallHeight * 0.5f, 0f), new(Width, WallHeight, Depth), BarnRed)
            .Prism(new(0f, WallHeight + Rise * 0.5f, 0f), new(Width, Rise, Depth), BarnRed);

        // Roof panels overhang the walls and meet at the ridge.
        float eave = Width * 0.5f + 0.3f, drop = Rise * eave / (Width * 0.5f);
        float slope = MathF.Sqrt(eave * eave + drop * drop);
        float pitch = MathF.Atan2(drop, eave) * 180f / MathF.PI;
        for (int side = -1; side <= 1; side += 2)
        {
            var center = new Vector3(side * eave * 0.5f, WallHeight + Rise - drop * 0.5f + 0.08f, 0f);
            b.Box(center, new(slope + 0.1f, 0.14f, Depth + 0.6f), Roof, new(0f, 0f, side * pitch));
        }

        // White corner posts and the trim along the gables.
        for (int i = 0; i < 4; i++)
        {
            float x = (i & 1) == 0 ? -Width * 0.5f : Width * 0.5f;
            float z = (i & 2) == 0 ? -Depth * 0.5f : Depth * 0.5f;
            b.Box(new(x, WallHeight * 0.5f, z), new(0.2f, WallHeight, 0.2f), Trim);
        }
        float gableLength = MathF.Sqrt(Width * Width * 0.25f + Rise * Rise);
        float gablePitch = MathF.Atan2(Rise, Width * 0.5f) * 180f / MathF.PI;
        for (int end = -1; end <= 1; end += 2)
        {
            for (int side = -1; side <= 1; side += 2)
            {
                b.Box(new(side * Width * 0.25f, WallHeight + Rise * 0.5f, end * (Depth * 0.5f + 0.04f)), new(gableLength, 0.16f, 0.06f), Trim, new(0f, 0f, side * gablePitch));
            }
            b.Box(new(0f, WallHeight, end * (Depth * 0.5f + 0.04f)), new(Width, 0.16f, 0.06f), Trim);
        }

        // The big door: a darker leaf, a white frame and a white cross brace.
        const float doorWidth = 2.8f, doorHeight = 2.9f;
        b.Box(new(0f, doorHeight * 0.5f, front - 0.04f), new(doorWidth, doorHeight, 0.06f), BarnDoor)
            .Box(new(0f, doorHeight + 0.08f, front - 0.07f), new(doorWidth + 0.3f, 0.16f, 0.06f), Trim)
            .Box(new(-doorWidth * 0.5f - 0.08f, doorHeight * 0.5f, front - 0.07f), new(0.16f, doorHeight, 0.06f), Trim)
            .Box(new(doorWidth * 0.5f + 0.08f, doorHeight * 0.5f, front - 0.07f), new(0.16f, doorHeight, 0.06f), Trim)
            .Box(new(0f, doorHeight * 0.5f, front - 0.075f), new(0.12f, doorHeight, 0.05f), Trim);
        float brace = MathF.Sqrt(doorWidth * doorWidth * 0.25f + doorHeight * doorHeight) - 0.2f;
        float braceAngle = MathF.Atan2(doorWidth * 0.5f, doorHeight) * 180f / MathF.PI;
        for (int leaf = -1; leaf <= 1; leaf += 2)
        {
            b.Box(new(leaf * doorWidth * 0.25f, doorHeight * 0.5f, front - 0.08f), new(0.12f, brace, 0.04f), Trim, new(0f, 0f, leaf * braceAngle));
        }

        // Hayloft window in the gable.
        b.Box(new(0f, WallHeight + 0.75f, front - 0.04f), new(1.2f, 1.0f, 0.06f), Trim)
            .Box(new(0f, WallHeight + 0.75f, front - 0.06f), new(0.9f, 0.72f, 0.06f), 0x3A2A24);
        return b.ToModel("Barn");
    }
}
