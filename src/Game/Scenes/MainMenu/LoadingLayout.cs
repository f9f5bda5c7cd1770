/*
 * Builds the loading screen and registers it as the controller's FakeLoding. The layout itself
 * moves nothing: the LoadingProgress on the screen is handed the bar's fill and the hen's
 * rectangle to animate.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface.Widgets;
using FowlPlay.Game.Content.Pictures;
using FowlPlay.Game.Menu;

namespace FowlPlay.Game.Scenes.MainMenu;

/// <summary>The fake loading screen: a hopping hen and a bar that fills over the five seconds.</summary>
internal static class LoadingLayout
{
    public static void Build(MenuContext menu, SceneObject canvas)
    {
        var theme = menu.Theme;
        var screen = SceneCanvases.Screen(canvas, nameof(MenuController.FakeLoding));
        menu.Controller.FakeLoding = screen;
        // The lower alpha is set on a copy of the theme, so other backdrops keep theirs.
        Backdrop.Create(screen, "LoadingBackdrop", theme with { Backdrop = theme.Backdrop with { A = 90 } });

        var panel = Panel.Create(screen, "LoadingPanel", theme, new Vector2(1120f, 600f), "Loading...").Key("loading_title");
        var hen = Elements.Image(panel.Root, "LoadingHen", new Vector2(190f), Emblems.Hen, Engine.Geometry.Color32.White);
        // Stacked from the panel's centre: the hen spans y 135 to -55, the bar -80 to -140 and the
        // tip -175 to -245, above the panel's lower edge at -300.
        hen.Rect.AnchoredPosition = new Vector2(0f, 40f);
        var bar = ProgressBar.Create(panel.Root, "LoadingBar", theme, new Vector2(860f, 60f));
        bar.Rect.AnchoredPosition = new Vector2(0f, -110f);
        var tip = Label.Create(panel.Root, "LoadingTip", theme, "Tip: shoot the chickens and crows, but never a goat!", new Vector2(1000f, 70f), theme.SmallSize + 4f, theme.MutedText).Key("loading_tip");
        tip.Rect.AnchoredPosition = new Vector2(0f, -210f);

        var progress = screen.AddComponent<LoadingProgress>();
        progress.Fill = bar.Fill;
        progress.Hopper = hen.Rect;
    }
}
