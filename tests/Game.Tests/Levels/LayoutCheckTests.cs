/*
 * Runs LayoutCheck over real level layouts, both whole and damaged. Each case makes a changed copy
 * of one layout and expects an InvalidDataException. The whole layout is checked first, so a
 * refusal can only come from the change. A separate test limits the memory that checking the sound
 * layouts may take.
 */
using System.Numerics;
using FowlPlay.Game.Content.Level;
using FowlPlay.Tests.Shared;

namespace FowlPlay.Game.Tests.Levels;

/// <summary>Broken variants of real layouts, each refused with a message that names the level and the fault.</summary>
public sealed class LayoutCheckTests
{
    /// <summary>
    /// Each entry gives the level to start from, the change that breaks it and a piece of the
    /// message expected; a new entry becomes a test by itself through Names. Some messages quote
    /// layout data, such as "waypoint 6" for a point added at the end of a group, so editing a real
    /// layout can make a case here fail. The changes build new lists and leave the layout they are
    /// given as it was.
    /// </summary>
    private static readonly Dictionary<string, (int Level, Func<LevelLayout, LevelLayout> Break, string Message)> Cases = new()
    {
        ["too few targets"] = (2, l => l with { Flocks = l.Flocks.Select(f => f with { Count = 1 }).ToList() }, "cannot meet the quota of 18"),
        ["empty waypoint group"] = (1, l => Replace(l, 0, f => f with { Waypoints = [] }), "\"YardHens\" has an empty waypoint group"),
        ["single waypoint"] = (1, l => Replace(l, 1, f => f with { Waypoints = [f.Waypoints[0]] }), "single waypoint"),
        ["walker tag misspelt"] = (1, l => Replace(l, 2, f => f with { Tag = "goat" }), "tag \"goat\""),
        ["waypoint off the play area"] = (1, l => Replace(l, 0, f => f with { Waypoints = [.. f.Waypoints, new Vector3(40f, 0f, 0f)] }), "waypoint 6 (40, 0, 0) is outside the play area"),
        ["spawn inside the barn"] = (1, l => Replace(l, 0, f => f with { Home = new Vector3(-11f, 0f, -10f) }), "is inside the Barn"),
        ["waypoint in the pond"] = (1, l => Replace(l, 2, f => f with { Waypoints = [.. f.Waypoints, l.Pond.Center] }), "is in the pond"),
        ["player starts outside"] = (3, l => l with { PlayerStart = new Vector3(0f, 0f, 60f) }, "the player's start (0, 0, 60) is outside"),
        ["crow path of two points"] = (7, l => l with { Crows = [l.Crows[0] with { Path = l.Crows[0].Path.Take(2).ToList() }, .. l.Crows.Skip(1)] }, "a path of 2 points"),
        ["crow through the barn"] = (10, l => l with { Crows = [l.Crows[0] with { Path = [new(-4f, 4f, -22f), new(-4f, 4f, -14f), new(2f, 4f, -18f)] }, .. l.Crows.Skip(1)] }, "flies through the Barn"),
        ["crow out of reach"] = (8, l => l with { Crows = [l.Crows[0] with { Path = l.Crows[0].Path.Select(p => p with { Y = 30f }).ToList() }, .. l.Crows.Skip(1)] }, "flies at 30"),
        ["truck not ending at Comp"] = (3, l => l with { Truck = l.Truck! with { Comp = new Vector3(0f, 0f, 0f) } }, "not at the \"Comp\" trigger"),
        ["truck too quick"] = (5, l => l with { Truck = l.Truck! with { Speed = 12f } }, "so that it comes late"),
        ["spawn under the truck"] = (3, l => Replace(l, 0, f => f with { Home = l.Truck!.Points[0] + new Vector3(0f, 0f, -0.5f) }), "under the parked truck"),
        ["crate on a waypoint"] = (4, l => l with { Crates = [l.Flocks[0].Waypoints[0]] }, "stands on a waypoint of \"YardHens\""),
        ["chaser without runners"] = (1, l => l with { Chaser = new Vector3(0f, 0f, 0f) }, "no \"ch_run\" chicken to chase"),
        ["two groups of one name"] = (2, l => Replace(l, 1, f => f with { Name = l.Flocks[0].Name }), "two groups are named \"PenHens\""),
        ["marker off the play area"] = (8, l => l with { Markers = l.Markers! with { Cam2 = new Vector3(50f, 0f, 0f) } }, "the \"cam2\" marker (50, 0, 0) is outside"),
    };

    /// <summary>
    /// Only the names go to the test runner. They are plain strings, so it can list and run each
    /// case separately, which the delegates in Cases would prevent.
    /// </summary>
    public static TheoryData<string> Names => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(Names))]
    public void A_broken_layout_is_refused_with_a_message_naming_level_and_fault(string name)
    {
        var (number, breakIt, message) = Cases[name];
        var good = LevelLayouts.Of(number);
        // A real layout that is already broken fails here, before its case could pass for the
        // wrong reason.
        LayoutCheck.Check(good, LevelTable.Level(number));

        // Only the layout is changed; the level's row stays the real one, so both sides still
        // speak of the same level.
        var error = Assert.Throws<InvalidDataException>(() => LayoutCheck.Check(breakIt(good), LevelTable.Level(number)));
        // The level must open the message, while the fault may stand anywhere in it, so the
        // wording around it is free to change.
        Assert.StartsWith($"Level {number}:", error.Message);
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void Sound_layouts_are_checked_without_formatting_the_messages_of_checks_that_hold()
    {
        // Every level loads behind this check; a message made for each passing check was about 10 MB of garbage.
        long bytes = AllocationMeter.Quietest(3, () =>
        {
            for (int number = 1; number <= LevelLayouts.All.Count; number++) LayoutCheck.Check(LevelLayouts.Of(number), LevelTable.Level(number));
        });

        // The limit of 1 MiB is about a tenth of the garbage named above: building the messages
        // eagerly again would break it, while small allocations pass.
        Assert.True(bytes < 1024 * 1024, $"checking the ten layouts allocated {bytes} bytes");
    }

    /// <summary>
    /// Copies the layout with one flock changed and the others carried over. The index counts from
    /// zero; one past the end changes nothing, and the case then fails because nothing is thrown.
    /// </summary>
    private static LevelLayout Replace(LevelLayout layout, int index, Func<Flock, Flock> change) =>
        layout with { Flocks = layout.Flocks.Select((f, i) => i == index ? change(f) : f).ToList() };
}
