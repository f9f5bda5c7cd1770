/*
 * Checks that seeded random numbers repeat for the same seed and that the log stores text
 * unaltered, with engine warnings kept in a separate list.
 */
using FowlPlay.Engine.Logging;
using FowlPlay.Engine.Randomness;

namespace FowlPlay.Engine.Tests.Core;

public class RandomAndLogTests
{
    [Fact]
    public void The_same_seed_repeats_the_sequence_and_ranges_hold()
    {
        var a = new SeededRandom(42);
        var b = new SeededRandom(42);
        var c = new SeededRandom(43);
        var first = Enumerable.Range(0, 50).Select(_ => a.Range(0, 10)).ToArray();
        Assert.Equal(first, Enumerable.Range(0, 50).Select(_ => b.Range(0, 10)).ToArray());
        Assert.NotEqual(first, Enumerable.Range(0, 50).Select(_ => c.Range(0, 10)).ToArray());
        // The upper bound is exclusive, so Range(0, 10) gives 0 to 9.
        Assert.All(first, n => Assert.InRange(n, 0, 9));
        // Continues the sequence of a; over 550 draws all ten values must turn up.
        Assert.Equal(10, first.Concat(Enumerable.Range(0, 500).Select(_ => a.Range(0, 10))).Distinct().Count());
        // An empty range returns its lower bound.
        Assert.Equal(5, a.Range(5, 5));
    }

    [Fact]
    public void The_log_keeps_every_line_exactly_and_counts_them_apart_from_engine_warnings()
    {
        var log = new DebugLog();
        var sink = new List<string>();
        log.AddSink(sink.Add);

        log.Write("insert 成功");
        log.Write("insert 成功");
        log.Write("getReward：True");
        log.Warn("no receiver");

        Assert.Equal(["insert 成功", "insert 成功", "getReward：True"], log.Lines);
        Assert.Equal(2, log.Count("insert 成功"));
        // The trailing space matters: a count matches whole lines exactly and does not trim.
        Assert.Equal(0, log.Count("insert 成功 "));
        Assert.Equal(["no receiver"], log.Warnings);
        // The sink receives warnings with a prefix, while the warning list holds the bare text.
        Assert.Equal("[engine] no receiver", sink[^1]);
    }
}
