/*
 * Checks that a crow brought down is resting on something when its body turns kinematic, about a
 * second after the kill. The first test shoots crows at set heights over open ground and over a
 * shed; the second plays real levels, kills the crows one by one through CrowDead and measures the
 * gap below each.
 */
using System.Numerics;
using FowlPlay.Engine.Physics;
using FowlPlay.Game.Shared;
using FowlPlay.Game.Tests.Mission;
using FowlPlay.Game.Tests.Targets.Support;

namespace FowlPlay.Game.Tests.Targets;

public sealed class CrowFallTests
{
    // A shed whose flat roof is 4 m up, under x 4…8.
    private static readonly Vector3 ShedAt = new(6f, 2f, -2f);

    [Theory]
    [InlineData(1.5f, 3f, 0f)]
    [InlineData(1.5f, 14f, 0f)]
    [InlineData(6f, 6f, 4f)]
    [InlineData(6f, 14f, 4f)]
    public void A_crow_shot_down_from_any_height_lies_on_what_is_below_it_when_it_freezes(float x, float height, float surface)
    {
        var world = new TargetWorld((farm, scene) =>
        {
            farm.Crow("Crow", new Vector3(x, height, -2f));
            var shed = scene.CreateObject("Shed");
            shed.Transform.Position = ShedAt;
            shed.AddComponent(new BoxCollider { Size = new Vector3(4f, 4f, 4f) });
        });
        var crow = world.Object("Crow");

        world.ShootAt(crow);
        // The checks at 0.95 s and 1.05 s bracket the freeze. At 9.81 m/s² a free fall from rest
        // covers only about 4.9 m in a second, so the 14 m rows need more than that to land.
        world.Seconds(0.95f);
        Assert.False(crow.GetComponent<Rigidbody>()!.IsKinematic);
        world.Seconds(0.1f);

        Assert.True(crow.GetComponent<Rigidbody>()!.IsKinematic);
        float bottom = crow.Transform.Position.Y - Farm.BodyRadius;
        Assert.InRange(bottom, surface - 0.06f, surface + 0.1f);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    public void Every_shot_crow_lies_on_the_ground_or_a_roof_when_its_body_freezes(int level)
    {
        var game = new MissionFixture();
        game.PlayLevel(level);
        game.Advance(0.5f);
        var crows = game.Engine.Scenes.FindAllWithTag("crow");
        Assert.NotEmpty(crows);
        var physics = game.Engine.Physics;

        var afloat = new List<string>();
        foreach (var crow in crows)
        {
            // Shot where it flies, one at a time, so that no crow lands on another.
            crow.GetComponent<bottel>()!.CrowDead();
            game.Advance(1.05f);
            var sphere = crow.GetComponent<SphereCollider>()!;
            var centre = crow.Transform.TransformPoint(sphere.Center);
            bool below = physics.Raycast(centre, -Vector3.UnitY, 50f, out var hit);
            // The ray starts at the sphere's centre, so the radius comes off: a hit at 0.25 with a
            // radius of 0.2 is a gap of 0.05. Finding nothing within 50 m gives infinity, which
            // counts as afloat.
            float gap = below ? hit.Distance - sphere.Radius : float.PositiveInfinity;
            if (!crow.GetComponent<Rigidbody>()!.IsKinematic || gap is < -0.06f or > 0.1f) afloat.Add($"{crow.Name} {gap:0.00} m over {(below ? hit.SceneObject.Name : "nothing")}");
        }
        Assert.True(afloat.Count == 0, $"{afloat.Count} of {crows.Length} crows froze off the ground: {string.Join(", ", afloat)}");
    }
}
