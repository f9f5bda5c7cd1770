/*
 * Builds the main menu screen and registers it, its two sound toggles and their pictures with the
 * MenuController. The operation buttons get their object names from controller members through
 * nameof, so renaming a member renames the button's object too. The title and the middle buttons
 * are placed from the centre, the toggles from the lower left corner, and More and Share from the
 * lower right. QuickPlayLayout and ServiceButtonsLayout add their parts last, on the finished
 * screen.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Interface.Widgets;
using FowlPlay.Game.Content.Pictures;
using FowlPlay.Game.Menu;

namespace FowlPlay.Game.Scenes.MainMenu;

/// <summary>The main panel: the title sign, play, settings and quit, the two toggles, more and share.</summary>
internal static class MainPanelLayout
{
    public static void Build(MenuContext menu, SceneObject canvas)
    {
        var c = menu.Controller;
        var theme = menu.Theme;
        var screen = SceneCanvases.Screen(canvas, nameof(MenuController.MainMenuCanvas));
        c.MainMenuCanvas = screen;

        var sign = Panel.Create(screen, "TitleSign", theme, new Vector2(1120f, 330f));
        sign.Rect.AnchoredPosition = new Vector2(0f, 300f);
        var emblem = Elements.Image(sign.Root, "TitleEmblem", new Vector2(280f), Emblems.Chicken, Color32White);
        emblem.Rect.AnchoredPosition = new Vector2(-390f, 0f);
        var title = Label.Create(sign.Root, "GameTitle", theme, "Fowl Play", new Vector2(720f, 170f), theme.TitleSize, theme.TitleText).Key("title_main");
        title.Rect.AnchoredPosition = new Vector2(130f, 48f);
        title.Shadow = true;
        var subtitle = Label.Create(sign.Root, "GameSubtitle", theme, "欢乐农场", new Vector2(720f, 100f), 70f, FarmPalette.BarnRed).Key("title_second");
        subtitle.Rect.AnchoredPosition = new Vector2(130f, -82f);

        // Key hands the button parts back, which allows the font size to be set in the same chain;
        // it throws when there is no label, so Label cannot be null after it.
        menu.OperationButton(screen, nameof(MenuController.Loding), "Play", ButtonRole.Primary, new Vector2(600f, 150f), new Vector2(0f, -40f), Icons.Play)
            .Key("menu_play").Label!.FontSize = 64f;
        menu.OperationButton(screen, nameof(MenuController.Setting), "Settings", ButtonRole.Secondary, new Vector2(480f, 116f), new Vector2(0f, -210f), Icons.Gear).Key("menu_settings");
        menu.OperationButton(screen, nameof(MenuController.QuitBtn), "Quit", ButtonRole.Danger, new Vector2(480f, 116f), new Vector2(0f, -350f), Icons.Close).Key("menu_quit");

        var corner = new Vector2(0f, 0f);
        // Centres at x 120 and 290 leave 20 between the 150 wide buttons.
        var music = menu.IconButton(screen, nameof(MenuController.musicButton), nameof(MenuController.MusicChange), Badges.MusicOn, new Vector2(150f), new Vector2(120f, 120f), corner);
        var sound = menu.IconButton(screen, nameof(MenuController.soundButton), nameof(MenuController.SoundChange), Badges.SoundOn, new Vector2(150f), new Vector2(290f, 120f), corner);
        MusicSwitch.Lights(screen.Scene, music.Root, 56f);
        MusicSwitch.SoundLights(sound, 56f);
        c.musicButton = music.Button;
        c.soundButton = sound.Button;
        // Both buttons are built with their "on" picture; the controller gets both pictures of
        // each pair so that it can show the other state.
        c.MusicOn = Badges.MusicOn;
        c.MusicOff = Badges.MusicOff;
        c.soundOn = Badges.SoundOn;
        c.soundOff = Badges.SoundOff;

        var right = new Vector2(1f, 0f);
        // Offsets run left from the right edge: More covers -590 to -320 and Share -300 to -30,
        // again 20 apart.
        menu.OperationButton(screen, nameof(MenuController.MoreBtn), "More", ButtonRole.Secondary, new Vector2(270f, 110f), new Vector2(-455f, 112f), Icons.MoreGames, right).Key("menu_more");
        menu.OperationButton(screen, nameof(MenuController.ShareBtn), "Share", ButtonRole.Secondary, new Vector2(270f, 110f), new Vector2(-165f, 112f), Icons.Share, right).Key("menu_share");

        QuickPlayLayout.Build(menu, canvas, screen);
        ServiceButtonsLayout.Build(menu, screen);
    }

    private static Engine.Geometry.Color32 Color32White => Engine.Geometry.Color32.White;
}
