namespace FowlPlay.Game.Content.Level;

/// <summary>The ten levels' farm layouts, level 1 first; each is checked against its row of <see cref="LevelTable"/> when the table loads.</summary>
public static class LevelLayouts
{
    private static readonly IReadOnlyList<LevelLayout> Rows = CheckAll(
    [
        Level01Layout.Layout,
        Level02Layout.Layout,
        Level03Layout.Layout,
        Level04Layout.Layout,
        Level05Layout.Layout,
        Level06Layout.Layout,
        Level07Layout.Layout,
        Level08Layout.Layout,
        Level09Layout.Layout,
        Level10Layout.Layout,
    ]);

    /// <summary>All layouts, level 1 first.</summary>
    public static IReadOnlyList<LevelLayout> All => Rows;

    /// <summary>The layout of level <paramref name="number"/> (1 to 10).</summary>
    public static LevelLayout Of(int number) => number >= 1 && number <= Rows.Count
        ? Rows[number - 1]
        : throw new ArgumentOutOfRangeException(nameof(number), number, $"Levels are numbered 1 to {Rows.Count}.");

    /// <summary>Checks every layout against the level table's row of the same place; throws on the first problem.</summary>
    internal static IReadOnlyList<LevelLayout> CheckAll(IReadOnlyList<LevelLayout> layouts)
    {
        if (layouts.Count != LevelTable.All.Count)
        {
            throw new InvalidDataException($"There are {layouts.Count} level layouts for {LevelTable.All.Count} levels.");
        }
        for (int i = 0; i < layouts.Count; i++) LayoutCheck.Check(layouts[i], LevelTable.All[i]);
        return layouts;
    }
}
