/*
 * Spawns three dead hens in an empty scene, a step apart, and checks where they lie. The first
 * stays where it was put, and a later one that would lie closer than 0.6 to another is moved clear
 * at ground height.
 */
using System.Numerics;
using FowlPlay.Engine;
using FowlPlay.Engine.Driving;
using FowlPlay.Engine.Scenes;
using FowlPlay.Engine.Storage;
using FowlPlay.Game.Targets;

namespace FowlPlay.Game.Tests.Targets;

public sealed class BodySpacingTests
{
    [Theory]
    [InlineData(0f, 0.6f)]
    [InlineData(0.2f, 0.6f)]
    [InlineData(0.59f, 0.6f)]
    [InlineData(1.5f, 1.5f)]
    public void Hens_shot_side_by_side_lie_at_least_a_gap_apart_and_bodies_already_clear_stay_put(float apart, float expected)
    {
        var engine = new GameEngine(ProgressStore.InMemory(), seed: 3);
        engine.Scenes.Register(new ActionSceneBuilder("Yard", _ => { }));
        engine.Scenes.Load("Yard");
        var driver = new HeadlessDriver(engine, 1f / 60f);
        driver.Step();

        var first = engine.Spawn(BrokenTemplates.DeadChicken, new Vector3(2f, 0f, 3f), Quaternion.Identity);
        driver.Step();
        var second = engine.Spawn(BrokenTemplates.DeadChicken, new Vector3(2f + apart, 0f, 3f), Quaternion.Identity);
        driver.Step();
        // Spawned exactly on the first body with the second near by, so it has to clear both and
        // not just the one it landed on.
        var third = engine.Spawn(BrokenTemplates.DeadChicken, new Vector3(2f, 0f, 3f), Quaternion.Identity);
        driver.Step();

        Assert.Equal(new Vector3(2f, 0f, 3f), first.Transform.Position);
        Assert.Equal(expected, Vector3.Distance(first.Transform.Position, second.Transform.Position), 3);
        Assert.Equal(0f, second.Transform.Position.Y);
        // The 0.599 leaves room for float rounding in a gap of 0.6.
        Assert.True(Vector3.Distance(third.Transform.Position, first.Transform.Position) >= 0.599f);
        Assert.True(Vector3.Distance(third.Transform.Position, second.Transform.Position) >= 0.599f);
    }
}
