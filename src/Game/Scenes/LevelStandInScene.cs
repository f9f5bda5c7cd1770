/*
 * Builds a placeholder scene for one level number: scenery, a canvas with a LevelStandIn
 * component, and a panel with a title, a note and a button wired to that component's BackToMenu.
 */
using System.Numerics;
using FowlPlay.Engine.Interface.Widgets;
using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Content.Pictures;
using FowlPlay.Game.Scenes.StandIns;

namespace FowlPlay.Game.Scenes;

/// <summary>"Level1" … "Level10" until the levels are built: the level's name and a button back to the menu.</summary>
internal sealed class LevelStandInScene(int number) : ISceneBuilder
{
    /// <summary>
    /// Joined without a space, so number 3 gives the scene name "Level3", while the panel title
    /// reads "Level 3".
    /// </summary>
    public string Name { get; } = "Level" + number;

    public void Build(Scene scene)
    {
        var theme = FarmTheme.Value;
        SceneCanvases.Scenery(scene);
        var canvas = SceneCanvases.Create(scene, "LevelCanvas", 0);
        // Added before the button, which takes this instance's method as its click handler.
        var standIn = canvas.AddComponent<LevelStandIn>();

        var panel = Panel.Create(canvas, "LevelPanel", theme, new Vector2(980f, 560f), "Level " + number);
        var body = Label.Create(panel.Root, "LevelNote", theme, "This level is still being built.\nThe farm opens soon!", new Vector2(860f, 180f), theme.BodySize, theme.MutedText);
        body.Rect.AnchoredPosition = new Vector2(0f, 20f);
        var back = Button.Create(panel.Root, nameof(LevelStandIn.BackToMenu), theme, "Main menu", ButtonRole.Primary, new Vector2(440f, 120f), Icons.BackArrow, standIn.BackToMenu);
        back.Rect.AnchoredPosition = new Vector2(0f, -170f);
    }
}
