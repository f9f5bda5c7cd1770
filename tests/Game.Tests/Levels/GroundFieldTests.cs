/*
 * Tests how bare ground wears the grass around it and how the lines of the ground grid are spaced.
 * Wear and colour are read at chosen points of a farm whose path and yard have round coordinates,
 * so expected values follow from distances; the grid needs only a range and a size.
 */
using System.Numerics;
using FowlPlay.Game.Content.Level;
using FowlPlay.Game.Scenes.Levels;

namespace FowlPlay.Game.Tests.Levels;

public sealed class GroundFieldTests
{
    // A path from (0, 0) to (10, 0), 2 m wide, and a yard from (20, -5) to (30, 5).
    private static readonly LevelLayout Farm = LevelLayouts.Of(1) with
    {
        Paths = [new DirtPath(Vector3.Zero, new Vector3(10f, 0f, 0f), 2f)],
        Yard = new PlayArea(20f, -5f, 30f, 5f),
    };

    /// <summary>
    /// Wear is 1 on bare ground and fades to 0 across WornReach from its edge. The path is 2 m
    /// wide, so its edge is at z = 1, which still gives 1, and z = 1 + WornReach gives 0. Half the
    /// reach outside the yard's edge at x = 20 gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, 1f)]
    [InlineData(5f, 1f, 1f)]
    [InlineData(5f, 1f + GroundField.WornReach, 0f)]
    [InlineData(5f, 9f, 0f)]
    [InlineData(-1f - GroundField.WornReach, 0f, 0f)]
    [InlineData(25f, 0f, 1f)]
    [InlineData(20f - GroundField.WornReach * 0.5f, 0f, 0.5f)]
    [InlineData(25f, 5f + GroundField.WornReach + 0.1f, 0f)]
    public void Grass_is_worn_on_and_beside_bare_ground_and_whole_beyond_its_reach(float x, float z, float worn) =>
        Assert.Equal(worn, GroundField.Worn(Farm, new Vector3(x, 0f, z)), 2);

    [Fact]
    public void Worn_grass_takes_on_the_earths_colour_and_open_grass_keeps_near_its_own()
    {
        var grass = new Vector3(0.4f, 0.6f, 0.3f);
        var earth = new Vector3(0.7f, 0.55f, 0.35f);
        // This point is 11 m from the path's edge and 15 m from the yard, beyond any wear. The
        // colour may still vary a little, hence a distance and not equality.
        var open = GroundField.Shade(Farm, new Vector3(5f, 0f, 12f), grass, earth);
        var onPath = GroundField.Shade(Farm, new Vector3(5f, 0f, 0f), grass, earth);

        Assert.True(Vector3.Distance(open, grass) < 0.06f, $"open grass {open}");
        Assert.True(Vector3.Distance(onPath, earth) < Vector3.Distance(onPath, grass), $"path {onPath}");
    }

    [Theory]
    [InlineData(-30f, 30f, 220f)]
    [InlineData(-100f, 100f, 220f)]
    [InlineData(-10f, 40f, 120f)]
    public void The_grid_spans_the_field_and_is_fine_only_over_the_play_area(float from, float to, float size)
    {
        float[] lines = GroundField.Lines(from, to, size);

        Assert.Equal(-size * 0.5f, lines[0]);
        Assert.Equal(size * 0.5f, lines[^1]);
        for (int i = 1; i < lines.Length; i++)
        {
            float step = lines[i] - lines[i - 1];
            // A cell must be fine only if both its lines lie within the range; one that crosses
            // the edge may be coarse. The lower bound of 0.01 below rules out doubled or unsorted
            // lines.
            bool inside = lines[i - 1] >= from - 1e-3f && lines[i] <= to + 1e-3f;
            Assert.InRange(step, 0.01f, inside ? GroundField.FineCell + 1e-3f : GroundField.CoarseCell + 1e-3f);
        }
    }
}
