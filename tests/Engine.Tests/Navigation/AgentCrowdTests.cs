/*
 * Checks how agents avoid each other while they walk. Pairs are sent across each other's way, a
 * flock is sent to a single point beside a fence, and a longer mixed run is repeated to compare
 * its end positions. Distances are measured flat on the ground between agent centres, so two
 * agents touch when the distance equals the sum of their radii.
 */
using System.Numerics;
using FowlPlay.Engine.Navigation;

namespace FowlPlay.Engine.Tests.Navigation;

public sealed class AgentCrowdTests
{
    // How far two agents may sink into each other's radii at worst.
    private const float OverlapTolerance = 0.1f;

    /// <summary>
    /// The numbers are start and end as x, z pairs, first for the hen and then for the goat. The
    /// cases are head-on along one line, crossing at right angles in the middle, and opposite lanes
    /// only 0.2 m apart, too narrow for the two to pass without giving way.
    /// </summary>
    [Theory]
    [InlineData(-6f, 0f, 6f, 0f, 6f, 0f, -6f, 0f)]
    [InlineData(-6f, 0f, 6f, 0f, 0f, -6f, 0f, 6f)]
    [InlineData(-6f, -0.1f, 6f, -0.1f, 6f, 0.1f, -6f, 0.1f)]
    public void Two_agents_crossing_pass_without_overlapping_and_both_arrive(float ax, float az, float bx, float bz, float cx, float cz, float dx, float dz)
    {
        using var farm = new NavigationScene(scene =>
        {
            NavigationScene.AddAgent(scene, "Hen", new Vector3(ax, 0f, az), speed: 2f, radius: 0.3f);
            NavigationScene.AddAgent(scene, "Goat", new Vector3(cx, 0f, cz), speed: 2f, radius: 0.45f);
        });
        var hen = farm.Agent("Hen");
        var goat = farm.Agent("Goat");
        hen.SetDestination(new Vector3(bx, 0f, bz));
        goat.SetDestination(new Vector3(dx, 0f, dz));
        float closest = float.MaxValue;

        // The 12 m take 6 seconds at 2 m/s, or 360 frames at 60 a second, so 900 frames leave
        // ample room for detours. The loop ends once both paths are done.
        for (int frame = 0; frame < 900 && (hen.HasPath || goat.HasPath); frame++)
        {
            farm.Driver.Step();
            closest = MathF.Min(closest, NavigationScene.Flat(hen.Transform.Position, goat.Transform.Position));
        }

        // The radii 0.3 and 0.45 add up to 0.75, so the centres may come no closer than 0.65.
        Assert.True(closest >= 0.75f - OverlapTolerance, $"they came within {closest} m");
        Assert.False(hen.HasPath);
        Assert.False(goat.HasPath);
        Assert.True(NavigationScene.Flat(hen.Transform.Position, new Vector3(bx, 0f, bz)) < 0.2f, $"hen at {hen.Transform.Position}");
        Assert.True(NavigationScene.Flat(goat.Transform.Position, new Vector3(dx, 0f, dz)) < 0.2f, $"goat at {goat.Transform.Position}");
    }

    [Fact]
    public void A_flock_sent_to_one_point_by_a_wall_spreads_out_and_never_enters_a_blocked_cell()
    {
        using var farm = new NavigationScene(scene =>
        {
            NavigationScene.Fence(scene, "Fence", 2f, -6f, 6f);
            for (int i = 0; i < 12; i++) NavigationScene.AddAgent(scene, "Hen" + i, new Vector3(i - 6f, 0f, -8f + (i % 3)), speed: 2.5f, radius: 0.25f);
        });
        var hens = Enumerable.Range(0, 12).Select(i => farm.Agent("Hen" + i)).ToArray();
        // The target is 0.5 m in front of the fence at z = 2, so crowding could push hens into its
        // blocked margin.
        foreach (var hen in hens) Assert.True(hen.SetDestination(new Vector3(0f, 0f, 1.5f)));

        for (int frame = 0; frame < 600; frame++)
        {
            farm.Driver.Step();
            // Checked after every step, because a hen pushed into the margin for one frame could
            // be out again by the end.
            foreach (var hen in hens) Assert.True(farm.Grid.IsWalkable(hen.Transform.Position), $"frame {frame}: {hen.SceneObject.Name} at {hen.Transform.Position}");
        }

        float closest = float.MaxValue;
        for (int i = 0; i < hens.Length; i++)
        {
            for (int j = i + 1; j < hens.Length; j++) closest = MathF.Min(closest, NavigationScene.Flat(hens[i].Transform.Position, hens[j].Transform.Position));
        }
        // Two radii of 0.25 make 0.5. The settled flock gets twice the tolerance, so 0.3 m is the
        // limit.
        Assert.True(closest >= 0.5f - 2f * OverlapTolerance, $"two hens settled {closest} m apart");
        // Twelve hens cannot share one point, so each only has to end up within 2.5 m of it.
        Assert.All(hens, hen => Assert.True(NavigationScene.Flat(hen.Transform.Position, new Vector3(0f, 0f, 1.5f)) < 2.5f, $"{hen.SceneObject.Name} at {hen.Transform.Position}"));
    }

    [Fact]
    public void The_same_run_twice_gives_the_same_positions()
    {
        // The positions are compared exactly, without a tolerance, so any difference in the order
        // of work or of random draws can show up.
        Assert.Equal(Run(), Run());
    }

    /// <summary>
    /// Builds a fresh scene for each call and draws destinations from that engine's own random
    /// source, so nothing carries over between runs. Agents are visited in a fixed order to keep
    /// the draws the same.
    /// </summary>
    private static Vector3[] Run()
    {
        using var farm = new NavigationScene(scene =>
        {
            NavigationScene.Fence(scene, "Fence", 0f, -10f, 10f);
            NavigationScene.Box(scene, "Barn", new Vector3(5f, 1.5f, 6f), new Vector3(4f, 3f, 3f));
            for (int i = 0; i < 10; i++) NavigationScene.AddAgent(scene, "Animal" + i, new Vector3(i * 1.2f - 6f, 0f, -6f), speed: 1.5f + 0.2f * i);
        });
        var agents = Enumerable.Range(0, 10).Select(i => farm.Agent("Animal" + i)).ToArray();
        var random = farm.Engine.Random;
        for (int frame = 0; frame < 900; frame++)
        {
            // New destinations come at frames 0, 120 and so on up to 840, eight rounds in all,
            // whether or not the agents have arrived.
            if (frame % 120 == 0)
            {
                foreach (var agent in agents) agent.SetDestination(new Vector3(random.Range(-12f, 12f), 0f, random.Range(-12f, 12f)));
            }
            farm.Driver.Step();
        }
        return agents.Select(a => a.Transform.Position).ToArray();
    }
}
