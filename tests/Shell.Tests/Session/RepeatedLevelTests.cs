using System.Numerics;
using FowlPlay.Engine;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Physics;
using FowlPlay.Game;
using FowlPlay.Game.Shared;
using FowlPlay.Shell.Cli;
using FowlPlay.Shell.Session;
using FowlPlay.Shell.Tests.Cli;

namespace FowlPlay.Shell.Tests.Session;

// A level played by the human bot with one seed and one script ends the same every time. The physics
// finds its contact pairs in an order keyed by the tree slots its shapes hold and by a hash seeded per
// process; a few boxes kept far below the farm from launch on move the level's shapes to other slots,
// which within one process reorders those pairs as a new process would.
[Collection("Game statics")]
public class RepeatedLevelTests
{
    [Fact]
    public void The_bot_clears_a_level_alike_with_its_shapes_in_other_tree_slots()
    {
        var plain = Play(ballast: 0);

        Assert.Contains("autoplay: Level8 cleared with", plain.Output);
        // Each way of moving the slots reorders the pairs anew; an order-bound outcome is unlikely to survive both.
        Assert.Equal(plain, Play(ballast: 3));
        Assert.Equal(plain, Play(ballast: 7));
    }

    private static (string Output, ulong Poses) Play(int ballast)
    {
        SharedState.ResetForTests();
        using var temp = new TempFolder();
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        string[] args =
        [
            "--headless", "--autoplay", "human", "--test-mode", "--seed", "2", "--fixed-dt", "0.0166667",
            "--script", ScriptedGameTests.Script(Path.Combine("autoplay", "level8.script")), "--store", temp.File("p.json"), "--log", temp.File("l.log"),
        ];

        var poses = new PoseDigest();
        int status = GameShell.Run(args, stdout, stderr, new ShellEnvironment(temp.File("data"), "en"), engine => Configure(engine, ballast, poses));

        Assert.Equal((ExitStatus.Success, ""), (status, stderr.ToString()));
        return (stdout.ToString(), poses.Value);
    }

    private static void Configure(GameEngine engine, int ballast, PoseDigest poses)
    {
        FowlPlayGame.Configure(engine, new GameOptions(null, BridgeTestMode: true));
        var launch = engine.LaunchHook;
        engine.LaunchHook = e =>
        {
            launch?.Invoke(e);
            var watcher = e.Scenes.Active.CreateObject("PoseDigest");
            watcher.AddComponent(poses);
            e.Scenes.KeepAlive(watcher);
            for (int i = 0; i < ballast; i++)
            {
                var box = e.Scenes.Active.CreateObject("Ballast" + i);
                box.Transform.Position = new Vector3(7f * i, -500f, 0f);
                box.AddComponent<BoxCollider>().Size = Vector3.One;
                e.Scenes.KeepAlive(box);
            }
        };
    }

    /// <summary>Folds the exact pose of every object of the level into one number, frame by frame.</summary>
    private sealed class PoseDigest : Component
    {
        public ulong Value { get; private set; }

        protected override void LateUpdate()
        {
            if (!Engine.Scenes.Active.Name.StartsWith("Level", StringComparison.Ordinal)) return;
            foreach (var root in Engine.Scenes.Active.Roots) Fold(root.Transform);
        }

        private void Fold(Transform t)
        {
            if (!t.SceneObject.ActiveInHierarchy) return;
            var (p, r) = (t.Position, t.Rotation);
            foreach (float value in (ReadOnlySpan<float>)[p.X, p.Y, p.Z, r.X, r.Y, r.Z, r.W])
            {
                Value = (Value ^ (uint)BitConverter.SingleToInt32Bits(value)) * 1099511628211UL;
            }
            foreach (var child in t.Children) Fold(child);
        }
    }
}
