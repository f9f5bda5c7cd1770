using FowlPlay.Engine.Geometry;
using static FowlPlay.Game.Content.Models.FarmPalette;

namespace FowlPlay.Game.Content.Models;

/// <summary>An oval pond about 7 × 5.6 m: blue water in a muddy rim, two lily pads and a few reeds. The water's top is at y = 0.05.</summary>
internal static class PondModel
{
    /// <summary>Height of the water surface.</summary>
    public const float SurfaceHeight = 0.05f;

    /// <summary>Builds the pond as one baked mesh.</summary>
    public static Model Build()
    {
        var oval = new System.Numerics.Vector3(1f, 1f, 0.8f);
        var b = new PartBuilder()
            .Add(Primitives.Cylinder(3.9f, 0.03f, 14), new(0f, 0.015f, 0f), oval, default, Mud)
            .Add(Primitives.Cylinder(3.5f, 0.04f, 14), new(0f, SurfaceHeight - 0.02f, 0f), oval, default, Water)
            .Cylinder(new(1.2f, SurfaceHeight + 0.005f, 0.6f), 0.35f, 0.01f, Reed, 6)
            .Cylinder(new(-0.8f, SurfaceHeight + 0.005f, -0.9f), 0.28f, 0.01f, LeafLight, 6);
        float[] reeds = [0.3f, 0.9f, 1.5f, 3.6f, 4.3f];
        foreach (float angle in reeds)
        {
            float x = 3.6f * System.MathF.Cos(angle), z = 2.9f * System.MathF.Sin(angle);
            b.Cone(new(x, 0.4f, z), 0.05f, 0.8f, Reed, 4)
                .Cone(new(x + 0.15f, 0.3f, z + 0.1f), 0.04f, 0.6f, LeafDark, 4);
        }
        return b.ToModel("Pond");
    }
}
