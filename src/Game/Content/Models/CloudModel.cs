using System.Numerics;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Game.Content.Models;

/// <summary>Low-poly clouds: clusters of flattened puffs, a sky's worth baked into one model (one draw).</summary>
internal static class CloudModel
{
    /// <summary>
    /// <paramref name="count"/> clouds spread round <paramref name="centre"/> between 55 and 95 m away and
    /// 34 to 48 m up, in <paramref name="tint"/>; the same <paramref name="seed"/> gives the same sky.
    /// </summary>
    public static Model Sky(int count, Vector3 centre, uint tint, int seed)
    {
        var sky = new PartBuilder();
        for (int i = 0; i < count; i++)
        {
            float angle = (i + 0.5f * Hash(seed, i, 0)) * MathF.Tau / count;
            float distance = 55f + 40f * Hash(seed, i, 1);
            var at = centre + new Vector3(MathF.Cos(angle) * distance, 34f + 14f * Hash(seed, i, 2), MathF.Sin(angle) * distance);
            float size = 4f + 4f * Hash(seed, i, 3);
            int puffs = 3 + (int)(3f * Hash(seed, i, 4));
            for (int p = 0; p < puffs; p++)
            {
                float along = (p - (puffs - 1) * 0.5f) * size * 0.9f;
                float lift = (p % 2 == 0 ? 0.35f : 0f) * size;
                float scale = size * (p == puffs / 2 ? 1.25f : 0.8f + 0.3f * Hash(seed, i, 10 + p));
                var puff = at + new Vector3(along, lift, (Hash(seed, i, 20 + p) - 0.5f) * size);
                sky.Ball(puff, new Vector3(scale, scale * 0.55f, scale * 0.8f), tint, 6, 3);
            }
        }
        return sky.ToModel("Clouds");
    }

    // A repeatable number in 0..1 for a cloud and one of its properties.
    private static float Hash(int seed, int cloud, int property)
    {
        uint h = unchecked((uint)(seed * 73856093 ^ cloud * 19349663 ^ property * 83492791));
        h = (h ^ (h >> 15)) * 2246822519u;
        h = (h ^ (h >> 13)) * 3266489917u;
        h ^= h >> 16;
        return (h & 0xFFFFFF) / 16777215f;
    }
}
