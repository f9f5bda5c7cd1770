/*
 * Checks that raising the alarm makes one host call and writes one log line per box that was
 * listed when the alarm woke. Yard builds the scene with a recording host behind the bridge, and
 * the tests compare the host's calls and the engine log.
 */
using System.Numerics;
using FowlPlay.Game.Host;
using FowlPlay.Game.Targets;
using FowlPlay.Game.Tests.Support;
using FowlPlay.Game.Tests.Targets.Support;

namespace FowlPlay.Game.Tests.Targets;

public sealed class AlertChickensTests
{
    private static (TargetWorld World, RecordingHost Host, AlertChickens Alert) Yard(int boxes)
    {
        var host = new RecordingHost();
        AlertChickens? alert = null;
        var world = new TargetWorld((farm, scene) =>
        {
            var bridge = scene.CreateObject("Bridge").AddComponent<Constant>();
            bridge.isTest = false;
            bridge.HostActivity = host;
            // The crates must exist before the alarm object is made, because it lists them as it
            // wakes.
            for (int i = 0; i < boxes; i++) Props.Zone(scene, "Crate" + i, "box", new Vector3(3f * i, 0.5f, -6f), Vector3.One);
            alert = scene.CreateObject("Alarm").AddComponent<AlertChickens>();
        }, mission: false, player: false);
        return (world, host, alert!);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Alert_calls_wuchu_and_writes_one_line_per_box_known_at_wake_up(int boxes)
    {
        var (world, host, alert) = Yard(boxes);
        Assert.Equal(boxes, alert.aa.Count);
        // Skips the lines logged during the build, so 3 boxes must give exactly wuchu, box, box,
        // box.
        int from = world.Engine.Log.Lines.Count;

        alert.Alert();

        Assert.Equal(1, host.CountOf("wuchu"));
        Assert.Equal(["wuchu", .. Enumerable.Repeat("box", boxes)], world.Engine.Log.Lines.Skip(from));
    }

    [Fact]
    public void A_box_placed_after_wake_up_is_not_listed()
    {
        var (world, _, alert) = Yard(1);
        Props.Zone(world.Engine.Scenes.Active, "LateCrate", "box", new Vector3(0f, 0.5f, -9f), Vector3.One);
        world.Frames(1);

        alert.Alert();

        Assert.Equal(1, world.LogCount("box"));
    }
}
