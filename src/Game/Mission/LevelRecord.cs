namespace FowlPlay.Game.Mission;

/// <summary>A level's best run: the most time left, the most stars and the best accuracy (0 to 1), each on its own.</summary>
/// <param name="TimeLeft">Seconds left on the clock when the quota was met.</param>
/// <param name="Stars">1 to 3.</param>
/// <param name="Accuracy">Shots that struck a target over shots fired, 0 to 1.</param>
public readonly record struct LevelRecord(float TimeLeft, int Stars, float Accuracy)
{
    /// <summary>
    /// What a level keeps after a cleared run: the better figure of each kind; the run is a new best when
    /// nothing was kept before or it left more time than the kept best.
    /// </summary>
    public static (LevelRecord Kept, bool NewBest) Keep(LevelRecord? previous, LevelRecord run)
    {
        if (previous is not { } best) return (run, true);
        var kept = new LevelRecord(MathF.Max(best.TimeLeft, run.TimeLeft), Math.Max(best.Stars, run.Stars), MathF.Max(best.Accuracy, run.Accuracy));
        return (kept, run.TimeLeft > best.TimeLeft);
    }
}
