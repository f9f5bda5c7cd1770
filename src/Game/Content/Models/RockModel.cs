using System.Numerics;
using FowlPlay.Engine.Geometry;
using static FowlPlay.Game.Content.Models.FarmPalette;

namespace FowlPlay.Game.Content.Models;

/// <summary>Grey rocks: one boulder about 1.2 m across and a cluster of three smaller stones.</summary>
internal static class RockModel
{
    /// <summary>A single flattened, lumpy boulder.</summary>
    public static Model Boulder() => new PartBuilder()
        .Add(Lumpy(3), new(0f, 0.22f, 0f), new(0.65f, 0.45f, 0.55f), new(0f, 20f, 0f), Rock)
        .ToModel("Rock");

    /// <summary>Three stones of different greys.</summary>
    public static Model Cluster() => new PartBuilder()
        .Add(Lumpy(5), new(0f, 0.15f, 0f), new(0.45f, 0.32f, 0.4f), default, Rock)
        .Add(Lumpy(8), new(0.5f, 0.1f, 0.25f), new(0.3f, 0.22f, 0.28f), new(0f, 40f, 0f), RockDark)
        .Add(Lumpy(11), new(-0.35f, 0.07f, 0.4f), new(0.2f, 0.15f, 0.22f), new(0f, 70f, 0f), 0xB0AFA8)
        .ToModel("RockCluster");

    // A unit sphere whose vertices are pushed in or out by a fixed hash, so each seed gives the same stone.
    private static MeshData Lumpy(int seed)
    {
        var sphere = Primitives.Sphere(1f, 6, 4);
        var positions = (Vector3[])sphere.Positions.Clone();
        for (int i = 0; i < positions.Length; i++)
        {
            uint h = (uint)(i * 747796405 + seed * 2891336453u);
            h ^= h >> 15;
            h *= 277803737u;
            h ^= h >> 13;
            positions[i] *= 0.82f + 0.3f * (h & 1023) / 1023f;
        }
        return new MeshData(positions, (ushort[])sphere.Indices.Clone());
    }
}
