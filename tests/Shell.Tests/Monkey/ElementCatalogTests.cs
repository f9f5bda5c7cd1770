/*
 * Has the catalog write the real game's elements to a string and checks the lines, each a scene
 * name, a space and an element name. The samples include elements that are hidden until the player
 * gets to them, such as QuitYes.
 */
using FowlPlay.Engine;
using FowlPlay.Engine.Storage;
using FowlPlay.Game;
using FowlPlay.Game.Shared;
using FowlPlay.Shell.Monkey;

namespace FowlPlay.Shell.Tests.Monkey;

[Collection("Game statics")]
public class ElementCatalogTests
{
    [Fact]
    public void Every_scene_is_built_and_its_buttons_and_touch_areas_are_listed_inactive_ones_too()
    {
        SharedState.ResetForTests();
        var engine = new GameEngine(ProgressStore.InMemory());
        FowlPlayGame.Configure(engine, new GameOptions(null, BridgeTestMode: false));
        var output = new StringWriter();

        ElementCatalog.Write(engine, 1f / 60f, output);

        string[] lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        string[] scenes = [.. lines.Select(l => l.Split(' ')[0]).Distinct()];
        // The main menu and Level1 to Level10 must each have at least one line.
        Assert.All(["MainMenu", .. Enumerable.Range(1, 10).Select(n => "Level" + n)], scene => Assert.Contains(scene, scenes));
        Assert.Contains("MainMenu Loding", lines);
        Assert.Contains("MainMenu QuitYes", lines);
        Assert.Contains("Level1 closeMissiondetails", lines);
        Assert.Contains("Level10 MissionDetailClose", lines);
        Assert.Contains("Level4 JoystickZone", lines);
        // A name that must stay out, which shows that the list is filtered.
        Assert.DoesNotContain("Level1 mins", lines);
        Assert.Equal(lines.Length, lines.Distinct().Count());
    }
}
