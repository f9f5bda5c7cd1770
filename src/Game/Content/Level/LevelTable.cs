namespace FowlPlay.Game.Content.Level;

/// <summary>The ten levels' figures: the main menu's targets and times. Checked when first used.</summary>
public static class LevelTable
{
    private static readonly IReadOnlyList<LevelData> Rows = Check(
    [
        new(1, 45f, 5, "chickens"),
        new(2, 60f, 18, "chickens"),
        new(3, 65f, 22, "chickens"),
        new(4, 55f, 28, "chickens"),
        new(5, 45f, 36, "chickens"),
        new(6, 45f, 36, "chickens"),
        new(7, 45f, 36, "chickens and crows"),
        new(8, 45f, 36, "chickens and crows"),
        new(9, 45f, 36, "chickens and crows"),
        new(10, 45f, 36, "chickens and crows"),
    ]);

    /// <summary>All levels, 1 first.</summary>
    public static IReadOnlyList<LevelData> All => Rows;

    /// <summary>The row of level <paramref name="number"/> (1 to 10).</summary>
    public static LevelData Level(int number) => number >= 1 && number <= Rows.Count
        ? Rows[number - 1]
        : throw new ArgumentOutOfRangeException(nameof(number), number, $"Levels are numbered 1 to {Rows.Count}.");

    /// <summary>Throws when the rows are not levels 1 to 10 in order with positive figures.</summary>
    internal static IReadOnlyList<LevelData> Check(IReadOnlyList<LevelData> rows)
    {
        if (rows.Count != 10) throw new InvalidDataException($"The level table has {rows.Count} rows; the game has 10 levels.");
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (row.Number != i + 1) throw new InvalidDataException($"Row {i + 1} of the level table is level {row.Number}; rows go 1 to 10 in order.");
            if (!(row.GameTime > 0f)) throw new InvalidDataException($"Level {row.Number} has a time of {row.GameTime} s; it must be positive.");
            if (row.TotalBottles <= 0) throw new InvalidDataException($"Level {row.Number} has a quota of {row.TotalBottles}; it must be positive.");
            if (string.IsNullOrWhiteSpace(row.Prey)) throw new InvalidDataException($"Level {row.Number} names no prey.");
        }
        return rows;
    }
}
