using System.Numerics;
using System.Runtime.CompilerServices;

namespace FowlPlay.Game.Content.Level;

/// <summary>
/// Refuses a level layout that could not be played as built: a quota the targets cannot meet, a
/// walker without waypoints, a point off the play area or inside a prop, a truck that does not
/// end at "Comp" or that would get there early. The message names the level and the problem.
/// </summary>
public static class LayoutCheck
{
    /// <summary>Room kept between a target's point and a prop's edge: a walker's radius and a little.</summary>
    public const float Clearance = 0.4f;

    /// <summary>The truck's drive lasts at least this share of the level's time.</summary>
    public const float MinimumDriveShare = 0.9f;

    /// <summary>Crows pass at least this high over a prop they fly across, and that far clear of its sides, metres.</summary>
    public const float CrowPropClearance = 1f;

    /// <summary>Crates stand at least this far from every waypoint, so no wanderer walks into one of its own accord.</summary>
    public const float CrateWaypointDistance = 1.5f;

    /// <summary>Throws <see cref="InvalidDataException"/> when the layout does not fit its level row.</summary>
    public static void Check(LevelLayout layout, LevelData level)
    {
        string at = $"Level {layout.Number}";
        Require(layout.Number == level.Number, $"{at}: its layout is checked against the row of level {level.Number}.");
        Require(layout.PlayArea.Size is { X: > 4f, Y: > 4f }, $"{at}: the play area {layout.PlayArea} is too small.");
        Require(layout.TargetCount >= level.TotalBottles,
            $"{at}: {layout.TargetCount} chickens and crows cannot meet the quota of {level.TotalBottles}.");

        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var flock in layout.Flocks) CheckFlock(layout, flock, names, at);
        foreach (var flight in layout.Crows) CheckCrows(layout, flight, names, at);
        CheckPoint(layout, layout.PlayerStart, $"{at}: the player's start", 1f);
        if (layout.Chaser is { } chaser)
        {
            Require(layout.CountOf(TargetTags.Runner) > 0, $"{at}: the chaser has no \"ch_run\" chicken to chase.");
            CheckPoint(layout, chaser, $"{at}: the chaser", 0.5f);
        }
        if (layout.Markers is { } markers)
        {
            CheckPoint(layout, markers.Cam, $"{at}: the \"cam\" marker", 0.5f);
            CheckPoint(layout, markers.Cam2, $"{at}: the \"cam2\" marker", 0.5f);
        }
        for (int i = 0; i < layout.Crates.Count; i++) CheckCrate(layout, layout.Crates[i], $"{at}: crate {i + 1}");
        if (layout.Truck is { } truck) CheckTruck(layout, truck, level, at);
    }

    private static void CheckFlock(LevelLayout layout, Flock flock, HashSet<string> names, string at)
    {
        string group = $"{at}: the \"{flock.Tag}\" group \"{flock.Name}\"";
        Require(TargetTags.IsWalker(flock.Tag), $"{at}: the group \"{flock.Name}\" has the tag \"{flock.Tag}\", not \"ch_walk\", \"ch_run\" or \"Goat\".");
        Require(names.Add(flock.Name), $"{at}: two groups are named \"{flock.Name}\".");
        Require(flock.Count > 0, $"{group} has no walkers.");
        Require(flock.Waypoints.Count > 0, $"{group} has an empty waypoint group.");
        Require(flock.Waypoints.Count >= 2, $"{group} has a single waypoint; a walker needs somewhere to go.");
        var spawns = flock.Spawns;
        for (int i = 0; i < spawns.Count; i++) CheckPoint(layout, spawns[i], $"{group}: walker {i + 1}'s spawn", Clearance);
        for (int i = 0; i < flock.Waypoints.Count; i++) CheckPoint(layout, flock.Waypoints[i], $"{group}: waypoint {i + 1}", Clearance);
    }

    private static void CheckCrows(LevelLayout layout, CrowFlight flight, HashSet<string> names, string at)
    {
        string group = $"{at}: the crows \"{flight.Name}\"";
        Require(names.Add(flight.Name), $"{at}: two groups are named \"{flight.Name}\".");
        Require(flight.Count > 0, $"{group} have no crows.");
        Require(flight.Path.Count >= 3, $"{group} have a path of {flight.Path.Count} points; a closed flight path needs 3 or more.");
        Require(flight.Speed > 0f, $"{group} fly at {flight.Speed} m/s.");
        for (int c = 0; c < flight.Count; c++)
        {
            var path = flight.PathOf(c);
            foreach (var p in path)
            {
                Require(layout.PlayArea.Contains(p, 0.5f), $"{group}: crow {c + 1} flies over {Show(p)}, outside the play area {layout.PlayArea}.");
                Require(p.Y is >= 2.5f and <= 14f, $"{group}: crow {c + 1} flies at {p.Y:0.#} m at {Show(p)}; keep crows between 2.5 and 14 m, in reach of the gun.");
            }
            for (int i = 0; i < path.Count; i++) CheckCrowLeg(layout, path[i], path[(i + 1) % path.Count], $"{group}: crow {c + 1}");
        }
    }

    // A leg of a loop, sampled every metre, keeps over the props it crosses.
    private static void CheckCrowLeg(LevelLayout layout, Vector3 from, Vector3 to, string what)
    {
        int steps = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(from, to)));
        for (int s = 0; s <= steps; s++)
        {
            var p = Vector3.Lerp(from, to, (float)s / steps);
            foreach (var prop in layout.Props)
            {
                var footprint = prop.Footprint;
                if (!footprint.Contains(p, CrowPropClearance) || p.Y >= footprint.Height + CrowPropClearance) continue;
                Require(false, $"{what} flies through the {prop.Kind} at {Show(prop.Position)} at {p.Y:0.#} m; keep {CrowPropClearance:0.#} m over its {footprint.Height:0.#} m.");
            }
        }
    }

    private static void CheckCrate(LevelLayout layout, Vector3 crate, string what)
    {
        CheckPoint(layout, crate, what, 0.6f);
        foreach (var flock in layout.Flocks)
        {
            foreach (var point in flock.Waypoints)
            {
                Require(Flat(point - crate) >= CrateWaypointDistance,
                    $"{what} at {Show(crate)} stands on a waypoint of \"{flock.Name}\"; a walker would reach it by itself.");
            }
        }
    }

    private static void CheckTruck(LevelLayout layout, TruckRoute truck, LevelData level, string at)
    {
        Require(truck.Points.Count >= 2, $"{at}: the truck's route has {truck.Points.Count} point(s).");
        for (int i = 0; i < truck.Points.Count; i++)
        {
            Require(layout.PlayArea.Contains(truck.Points[i], 0.5f), $"{at}: the truck's route point {i + 1} {Show(truck.Points[i])} is outside the play area {layout.PlayArea}.");
        }
        Require(Flat(truck.Points[^1] - truck.Comp) <= 1f,
            $"{at}: the truck's route ends at {Show(truck.Points[^1])}, not at the \"Comp\" trigger {Show(truck.Comp)}.");
        float least = MinimumDriveShare * level.GameTime;
        Require(truck.DriveSeconds >= least,
            $"{at}: the truck reaches \"Comp\" after {truck.DriveSeconds:0.#} s of driving; it must take at least {least:0.#} s so that it comes late, not as a shortcut past the quota.");
    }

    // Inside the play area, off every prop, off the pond and off the parked truck.
    private static void CheckPoint(LevelLayout layout, Vector3 point, string what, float margin)
    {
        Require(layout.PlayArea.Contains(point, margin), $"{what} {Show(point)} is outside the play area {layout.PlayArea}.");
        foreach (var prop in layout.Props)
        {
            if (!PropFootprints.Blocks(prop.Kind)) continue;
            Require(!prop.Footprint.Contains(point, margin), $"{what} {Show(point)} is inside the {prop.Kind} at {Show(prop.Position)}.");
        }
        Require(!layout.Pond.Covers(point, margin * 0.5f), $"{what} {Show(point)} is in the pond.");
        if (layout.Truck is { Points.Count: >= 2 } truck)
        {
            Require(!truck.ParkedFootprint.Contains(point, margin), $"{what} {Show(point)} is under the parked truck.");
        }
    }

    private static float Flat(Vector3 v) => new Vector2(v.X, v.Z).Length();

    private static string Show(Vector3 p) => $"({p.X:0.#}, {p.Y:0.#}, {p.Z:0.#})";

    private static void Require(bool condition, [InterpolatedStringHandlerArgument(nameof(condition))] ref FailureMessage message)
    {
        if (!condition) throw new InvalidDataException(message.ToStringAndClear());
    }
}
