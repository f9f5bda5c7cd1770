/*
 * Builds the quit dialog and hands its screen to the controller, while MenuContext binds the two
 * buttons to the controller's QuitYes and QuitNo by name. The screen is left showing here;
 * MainMenuScene hides it once the layouts are built.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface.Widgets;
using FowlPlay.Game.Content.Pictures;
using FowlPlay.Game.Menu;

namespace FowlPlay.Game.Scenes.MainMenu;

/// <summary>The quit dialog over a dimmed backdrop: leave, or stay on the farm.</summary>
internal static class QuitLayout
{
    public static void Build(MenuContext menu, SceneObject canvas)
    {
        var theme = menu.Theme;
        var screen = SceneCanvases.Screen(canvas, nameof(MenuController.QuitCanvas));
        // MainMenuScene reads this property after the layouts have run, to find the Stay button
        // for the focus keeper and to hide the dialog.
        menu.Controller.QuitCanvas = screen;
        Backdrop.Create(screen, "QuitBackdrop", theme);

        var panel = Panel.Create(screen, "QuitPanel", theme, new Vector2(940f, 500f), "Leave the farm?").Key("quit_title");
        var body = Label.Create(panel.Root, "QuitNote", theme, "Your progress is saved.", new Vector2(820f, 80f), theme.BodySize, theme.MutedText).Key("quit_note");
        body.Rect.AnchoredPosition = new Vector2(0f, 40f);
        menu.OperationButton(panel.Root, nameof(MenuController.QuitYes), "Quit", ButtonRole.Danger, new Vector2(340f, 116f), new Vector2(-200f, -130f), Icons.Close).Key("quit_yes");
        // The operation's name is also the object's name, and MainMenuScene looks this button up
        // by it.
        menu.OperationButton(panel.Root, nameof(MenuController.QuitNo), "Stay", ButtonRole.Good, new Vector2(340f, 116f), new Vector2(200f, -130f), Icons.Check).Key("quit_no");
    }
}
