/*
 * Spawns truck, windmill and feathers in a FarmPen and checks the poses their components write
 * after known amounts of game time. The truck and mill go through a kit, while the feather test
 * attaches its renderer and burst by hand. Each test reads PartPoses off the MeshRenderer and
 * pushes rest-pose points through them, so a part is judged by where its points land.
 */
using System.Numerics;
using FowlPlay.Engine.Rendering;
using FowlPlay.Game.Content.Animation;
using FowlPlay.Game.Content.Models;

namespace FowlPlay.Game.Tests.Content.Models;

public class MovingPropTests
{
    [Theory]
    [InlineData("wheelFL")]
    [InlineData("wheelFR")]
    [InlineData("wheelBL")]
    [InlineData("wheelBR")]
    public void Driving_spins_each_wheel_about_its_own_axle(string wheel)
    {
        var pen = new FarmPen();
        var (truck, _) = pen.Spawn(FarmKits.Truck);
        pen.Driver.Step();
        var rest = FarmModels.Truck.Parts[FarmModels.Truck.IndexOf(wheel)].Mesh.Bounds.Center;
        pen.Driver.AdvanceGameTime(0.25f);
        var renderer = truck.GetComponent<MeshRenderer>()!;
        var pose = renderer.PartPoses![FarmModels.Truck.IndexOf(wheel)];

        // The axle stays put while a point on the rim has turned a quarter round, forwards at the bottom... the top moves to −Z.
        Assert.True(Vector3.Distance(rest, Vector3.Transform(rest, pose)) < 0.03f, "The wheel wobbles off its axle.");
        // The top of the rim starts at the axle's own z, so movement past 0.3 towards −Z can come
        // from the spin alone; the axle has already been shown to stay within 0.03.
        var top = rest + new Vector3(0f, FarmModels.TruckWheelRadius, 0f);
        var turned = Vector3.Transform(top, pose);
        Assert.True(turned.Z < rest.Z - 0.3f, $"The top of {wheel} went to z {turned.Z}, axle at {rest.Z}.");
        // Part 0 must keep its rest transform exactly, so the wheel's turn does not leak into it.
        Assert.Equal(FarmModels.Truck.Parts[0].Local, renderer.PartPoses[0]);
    }

    [Fact]
    public void The_windmill_rotor_turns_about_its_hub()
    {
        var pen = new FarmPen();
        var (mill, _) = pen.Spawn(FarmKits.Windmill);
        pen.Driver.AdvanceGameTime(1f);
        var rotor = FarmModels.Windmill.IndexOf("rotor");
        var hub = new Vector3(0f, 8.6f, -0.45f);
        var pose = mill.GetComponent<MeshRenderer>()!.PartPoses![rotor];
        Assert.True(Vector3.Distance(hub, Vector3.Transform(hub, pose)) < 0.01f);
        // A point one unit from the hub moves by a chord of 2·sin(θ/2), so a distance above 1
        // means the rotor has turned by more than 60 degrees.
        Assert.True(Vector3.Distance(hub + Vector3.UnitX, Vector3.Transform(hub + Vector3.UnitX, pose)) > 1f);
    }

    [Fact]
    public void A_feather_burst_scatters_fades_and_removes_itself()
    {
        var pen = new FarmPen();
        var obj = pen.Engine.CreateObject("Feathers");
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Model = FarmModels.Feathers;
        var burst = obj.AddComponent(new FeatherBurst { Life = 1f });
        pen.Driver.Step();
        float Spread()
        {
            var poses = renderer.PartPoses!;
            return poses.Max(p => p.Translation.Length());
        }
        // Taken one frame into the burst, as the baseline for the later spread and while the tint
        // is still fully opaque.
        float early = Spread();
        Assert.Equal(255, renderer.Tint.A);

        pen.Driver.AdvanceGameTime(0.7f);
        Assert.True(Spread() > early + 0.3f, "The feathers did not fly apart.");
        Assert.InRange(renderer.Tint.A, (byte)1, (byte)200);
        Assert.True(renderer.PartPoses!.All(p => p.Translation.Y >= -burst.Height - 1e-3f), "A feather sank below the ground.");

        // One frame plus 0.7 plus 0.4 seconds is about 1.12, past the Life of 1, so the object
        // must be gone.
        pen.Driver.AdvanceGameTime(0.4f);
        Assert.True(obj.IsDestroyed);
    }
}
