namespace FowlPlay.Game.Mission;

/// <summary>
/// Where the best runs of the levels are kept, apart from the progress store; the desktop keeps them in a
/// file of their own, a run without one keeps them in memory.
/// </summary>
public interface ILevelRecords
{
    /// <summary>The kept best of level <paramref name="level"/> (1 to 10), or null before its first clear.</summary>
    LevelRecord? Best(int level);

    /// <summary>Keeps <paramref name="record"/> as the best of level <paramref name="level"/>.</summary>
    void Keep(int level, LevelRecord record);
}
