using System.Numerics;
using FowlPlay.Engine;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Scenes;
using FowlPlay.Kits.FirstPerson;
using FowlPlay.Shell.Cli;
using FowlPlay.Shell.Session;
using FowlPlay.Shell.Tests.Cli;

namespace FowlPlay.Shell.Tests.Autoplay;

// The shell's part: --autoplay puts the bot between the input and the step, and a headless run without a
// script grants the capture the game asks for, as a focused window would.
public class ShellAutoplayTests
{
    [Theory]
    [InlineData("--autoplay", 1)]
    [InlineData("--autoplay human", 1)]
    [InlineData("", 0)]
    public void A_headless_run_with_autoplay_plays_the_scene_it_is_given(string autoplay, int struck)
    {
        using var temp = new TempFolder();
        var stderr = new StringWriter();
        string[] args = ["--headless", "--frames", "120", "--store", temp.File("p.json"), "--log", temp.File("l.log")];

        int status = GameShell.Run([.. args, .. autoplay.Split(' ', StringSplitOptions.RemoveEmptyEntries)], new StringWriter(), stderr, new ShellEnvironment(temp.File("data"), "en"), Configure);

        Assert.Equal((ExitStatus.Success, ""), (status, stderr.ToString()));
        var lines = File.ReadAllLines(temp.File("l.log"));
        Assert.Equal(struck, lines.Count(line => line == "struck Hen"));
    }

    private static void Configure(GameEngine engine) => engine.Scenes.Register(new ActionSceneBuilder("Arena", scene =>
    {
        BotWorld.Box(scene, "Ground", new Vector3(0f, -0.5f, 0f), new Vector3(60f, 1f, 60f));
        BotWorld.Sphere(scene, "Hen", new Vector3(-5f, 0.5f, -6f), 0.3f, "ch_walk");
        var rig = FirstPersonRig.Build(scene);
        foreach (var weapon in rig.Weapons) weapon.AddShotHandler(new LoggedStrikes());
        scene.CreateObject("Pointer").AddComponent<WantsPointer>();
    }));

    /// <summary>Asks for the pointer as the level's pointer component does in play.</summary>
    private sealed class WantsPointer : Component
    {
        protected override void LateUpdate() => Engine.Cursor.CaptureRequested = true;
    }

    /// <summary>Writes each struck object to the log and takes a struck hen out, as the game's target branch would.</summary>
    private sealed class LoggedStrikes : IShotHandler
    {
        public void OnShotHit(Weapon weapon, in ShotHit hit)
        {
            weapon.Engine.Log.Write("struck " + hit.SceneObject.Name);
            if (hit.Tag == "ch_walk") hit.Collider.Enabled = false;
        }
    }
}
