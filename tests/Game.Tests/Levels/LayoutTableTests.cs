/*
 * Checks the level layouts as a set: their number and order, that each passes LayoutCheck with its
 * own level row, and what sets the levels apart. The layouts are also compared with the briefing
 * texts, which are written separately and could drift from them. Two last tests make sure that a
 * wrong row or a short table is refused.
 */
using FowlPlay.Game.Content.Level;

namespace FowlPlay.Game.Tests.Levels;

public sealed class LayoutTableTests
{
    [Fact]
    public void The_table_has_ten_layouts_in_level_order_that_pass_the_check()
    {
        Assert.Equal(Enumerable.Range(1, 10), LevelLayouts.All.Select(l => l.Number));
        foreach (var layout in LevelLayouts.All) LayoutCheck.Check(layout, LevelTable.Level(layout.Number));
    }

    [Fact]
    public void Every_level_looks_different_at_a_glance()
    {
        // Weather alone may repeat, since six kinds serve ten levels, so it is the pair of weather
        // and grass that must be unique.
        var looks = LevelLayouts.All.Select(l => (l.Weather, l.Grass)).ToList();
        Assert.Equal(looks.Count, looks.Distinct().Count());
        Assert.Equal(6, LevelLayouts.All.Select(l => l.Weather).Distinct().Count());
        Assert.Single(LevelLayouts.All, l => WeatherLooks.Of(l.Weather).NeedsFlashlight);
    }

    [Fact]
    public void One_level_has_the_camera_markers_and_one_the_chaser()
    {
        Assert.Single(LevelLayouts.All, l => l.Markers is not null);
        Assert.Single(LevelLayouts.All, l => l.Chaser is not null);
        // These two rules work one way: crows appear only in levels 7 to 10 and crates only from 4
        // on, but a level in that range may have none.
        Assert.All(LevelLayouts.All.Where(l => l.Crows.Count > 0), l => Assert.InRange(l.Number, 7, 10));
        Assert.All(LevelLayouts.All.Where(l => l.Crates.Count > 0), l => Assert.True(l.Number >= 4, $"Level {l.Number} has crates."));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(10)]
    public void The_briefing_promises_crows_exactly_where_the_farm_has_some(int number)
    {
        var level = LevelTable.Level(number);
        bool crows = LevelLayouts.Of(number).CountOf(TargetTags.Crow) > 0;
        using var stream = typeof(FowlPlay.Game.Content.Text.GameTexts).Assembly.GetManifestResourceStream(FowlPlay.Game.Content.Text.GameTexts.ManifestName)!;
        // The key is matched together with its "=", so that "objective_1=" does not also find
        // level 10's line. Single fails if the line is missing or doubled.
        string line = new StreamReader(stream).ReadToEnd().Split('\n').Single(l => l.StartsWith("objective_" + number + "=", StringComparison.Ordinal));
        string[] texts = line.Split('=');

        Assert.Equal(crows, level.Prey.Contains("crows", StringComparison.Ordinal));
        // Field 2 is the English text and must match the level's objective word for word; field 1
        // is the Chinese.
        Assert.Equal(level.Objective, texts[2]);
        Assert.Equal(crows, texts[1].Contains("乌鸦", StringComparison.Ordinal));
    }

    [Fact]
    public void A_layout_checked_against_another_levels_row_is_refused()
    {
        var error = Assert.Throws<InvalidDataException>(() => LayoutCheck.Check(LevelLayouts.Of(2), LevelTable.Level(3)));
        Assert.Contains("Level 2", error.Message);
    }

    [Fact]
    public void A_table_with_a_missing_layout_is_refused()
    {
        // The first nine layouts are sound, so only their number can be refused.
        var error = Assert.Throws<InvalidDataException>(() => LevelLayouts.CheckAll(LevelLayouts.All.Take(9).ToList()));
        Assert.Contains("9 level layouts", error.Message);
    }
}
