/*
 * Checks which of the offered lights a LightSet keeps and how it lays them out in its position,
 * direction and colour vectors. Lights are offered one at a time together with the eye's position,
 * here the origin, and are ranked by their distance to it. Count says how many leading entries are
 * in use, and Clear has to come between two frames.
 */
using System.Numerics;
using FowlPlay.Desktop.Rendering;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Rendering;

namespace FowlPlay.Desktop.Tests.Rendering;

public class LightSetTests
{
    [Fact]
    public void Keeps_the_nearest_lights_to_the_eye_nearest_first()
    {
        var lights = new LightSet();
        float[] distances = [7f, 2f, 9f, 1f, 5f, 3f];
        // Four lights fit: 7, 2, 9 and 1 would fill the set, so 5 and 3 must still get in at the
        // cost of 9 and 7.
        foreach (float d in distances) Offer(lights, new Vector3(0f, 0f, -d), 10f);

        Assert.Equal(LightSet.Max, lights.Count);
        float[] kept = [.. lights.Positions.Take(lights.Count).Select(p => -p.Z)];
        Assert.Equal([1f, 2f, 3f, 5f], kept);
    }

    [Fact]
    public void Drops_lights_that_cannot_light_anything()
    {
        var lights = new LightSet();
        lights.Offer(Vector3.Zero, -Vector3.UnitZ, LightKind.Point, Color32.White, 0f, 10f, 40f, Vector3.Zero);
        lights.Offer(Vector3.Zero, -Vector3.UnitZ, LightKind.Point, Color32.White, 1f, 0f, 40f, Vector3.Zero);
        lights.Offer(Vector3.Zero, -Vector3.UnitZ, LightKind.Point, new Color32(0, 0, 0, 255), 1f, 10f, 40f, Vector3.Zero);

        Assert.Equal(0, lights.Count);
    }

    [Fact]
    public void Packs_reach_cone_and_brightness_the_way_the_shader_reads_them()
    {
        var lights = new LightSet();
        // Range 8 packs as 1 / 8² = 1/64, the direction of length 2 is normalised, and red 1 ×
        // intensity 2 gives 2.
        lights.Offer(new Vector3(1f, 2f, 3f), new Vector3(0f, 0f, -2f), LightKind.Spot, new Color32(255, 0, 0, 255), 2f, 8f, 40f, Vector3.Zero);
        var (outer, inner) = LightMath.ConeCosines(40f);

        Assert.Equal(new Vector4(1f, 2f, 3f, 1f / 64f), lights.Positions[0]);
        Assert.Equal(new Vector4(0f, 0f, -1f, outer), lights.Directions[0]);
        Assert.Equal(new Vector4(2f, 0f, 0f, 1f / (inner - outer)), lights.Colors[0]);
    }

    [Fact]
    public void Clearing_starts_a_new_frame()
    {
        var lights = new LightSet();
        // This light is nearer to the eye than the next one, so it would hold index 0 if Clear
        // left it behind.
        Offer(lights, Vector3.One, 5f);
        lights.Clear();
        Offer(lights, new Vector3(0f, 0f, -4f), 5f);

        Assert.Equal(1, lights.Count);
        Assert.Equal(-4f, lights.Positions[0].Z);
    }

    private static void Offer(LightSet lights, Vector3 position, float range) =>
        lights.Offer(position, -Vector3.UnitZ, LightKind.Point, Color32.White, 1f, range, 40f, Vector3.Zero);
}
