/*
 * Lets an EnemyAI fox loose on two ch_run chickens and checks its choice of target, its gradual
 * turn and its approach, all read from its transform as time runs.
 */
using System.Numerics;
using FowlPlay.Game.Targets;
using FowlPlay.Game.Tests.Targets.Support;

namespace FowlPlay.Game.Tests.Targets;

public sealed class ChaserTests
{
    [Fact]
    public void The_chaser_turns_towards_the_first_ch_run_chicken_and_closes_in_without_physics()
    {
        var world = new TargetWorld((farm, scene) =>
        {
            // Both chickens stand 8 m from the origin, so distance cannot decide; the one created
            // first must be the target.
            farm.Bare("Prey", "ch_run", new Vector3(8f, 0f, 0f));
            farm.Bare("OtherPrey", "ch_run", new Vector3(-8f, 0f, 0f));
            scene.CreateObject("Fox").AddComponent<EnemyAI>();
        }, mission: false, player: false);
        var fox = world.Object("Fox").GetComponent<EnemyAI>()!;
        Assert.Same(world.Object("Prey").Transform, fox.target);
        Assert.Same(fox.Transform, fox.myTransform);

        world.Seconds(0.1f);
        var heading = fox.Transform.Forward;
        // An instant turn would give an X of 1, and no turn would leave it under 0.2.
        Assert.True(heading.X > 0.2f && heading.X < 0.99f, $"it turns gradually: {heading}");

        world.Seconds(1.9f);
        Assert.True(fox.Transform.Forward.X > 0.95f, $"it faces the prey: {fox.Transform.Forward}");
        Assert.True(Vector3.Distance(fox.Transform.Position, new Vector3(8f, 0f, 0f)) < 4f, $"it closes in: {fox.Transform.Position}");

        world.Object("Prey").SetActive(false);
        var before = fox.Transform.Position;
        world.Seconds(0.5f);
        Assert.True(Vector3.Distance(before, fox.Transform.Position) > 1f, "it keeps chasing what it found at start-up");
    }
}
