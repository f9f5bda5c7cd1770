/*
 * Spawns each kit in a pen, starts its death and checks that the body sinks, rests near the ground
 * and then stays still. Heights come from the renderer's current part poses.
 */
using FowlPlay.Engine.Animation;
using FowlPlay.Game.Content.Animation;

namespace FowlPlay.Game.Tests.Content.Models;

public class DeadPoseTests
{
    [Theory]
    [InlineData("Chicken")]
    [InlineData("ChickenRunner")]
    [InlineData("Goat")]
    [InlineData("GoatIdle")]
    [InlineData("Crow")]
    [InlineData("Cow")]
    [InlineData("Sheep")]
    [InlineData("Pig")]
    public void Dying_puts_the_body_lower_and_leaves_it_on_the_ground(string kitName)
    {
        var kit = (FarmKit)typeof(FarmKits).GetProperty(kitName)!.GetValue(null)!;
        var pen = new FarmPen();
        var (obj, pose) = pen.Spawn(kit);
        pen.Driver.StepFrames(2);
        float standing = FarmPen.PartCenter(obj, "body").Y;

        // Kits with an animator die by a trigger; the rest play the clip named "death".
        if (pose is Animator animator) animator.SetTrigger(AnimalParameters.IsDead);
        else Assert.True(((ClipPlayer)pose).Play("death"));
        pen.Driver.AdvanceGameTime(2f);
        float lying = FarmPen.PartCenter(obj, "body").Y;
        // Cloned because the renderer may rewrite its array in place, and an array compared with
        // itself would show no movement.
        var held = (System.Numerics.Matrix4x4[])obj.GetComponent<FowlPlay.Engine.Rendering.MeshRenderer>()!.PartPoses!.Clone();
        pen.Driver.AdvanceGameTime(1f);

        Assert.True(lying < standing - 0.04f, $"{kitName}: body at {lying} m dead, {standing} m alive.");
        Assert.InRange(FarmPen.LowestPoint(obj), -0.06f, 0.08f);
        Assert.Equal(held, obj.GetComponent<FowlPlay.Engine.Rendering.MeshRenderer>()!.PartPoses!);
    }
}
