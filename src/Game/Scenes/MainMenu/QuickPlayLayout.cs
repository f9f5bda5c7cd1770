using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Interface.Widgets;
using FowlPlay.Game.Content.Pictures;
using FowlPlay.Game.Menu;

namespace FowlPlay.Game.Scenes.MainMenu;

/// <summary>
/// Quick play: a button on the main panel opens a strip of ten number buttons of their own unlocking
/// scheme that start a level straight into the hunt (the screen resets the level number when it first
/// opens, so the level shows no briefing).
/// </summary>
internal static class QuickPlayLayout
{
    private const float ButtonWidth = 128f;
    private const float ButtonHeight = 128f;

    public static void Build(MenuContext menu, SceneObject canvas, SceneObject mainPanel)
    {
        var theme = menu.Theme;
        var screen = SceneCanvases.Screen(canvas, "QuickPlayScreen");
        Backdrop.Create(screen, "QuickPlayBackdrop", theme with { Backdrop = theme.Backdrop with { A = 90 } });
        screen.AddComponent<LevelValuesReset>();
        // No wider than a 5:4 window shows at the reference height.
        var panel = Panel.Create(screen, "QuickPlay", theme, new Vector2(1540f, 560f), "Quick play").Key("quick_title");
        for (int n = 1; n <= 10; n++) NumberButton(menu, panel.Root, n, new Vector2((n - 5.5f) * (ButtonWidth + 18f), 40f));
        var note = Label.Create(panel.Root, "QuickPlayNote", theme, "No briefing, straight in. The next level opens after a short video.", new Vector2(1400f, 60f), theme.SmallSize + 2f, theme.MutedText).Key("quick_note");
        note.Rect.AnchoredPosition = new Vector2(0f, -95f);
        var back = Button.Create(panel.Root, "QuickPlayBack", theme, "Back", ButtonRole.Secondary, new Vector2(300f, 104f), Icons.BackArrow, () =>
        {
            screen.SetActive(false);
            mainPanel.SetActive(true);
        }).Key("select_back");
        back.Rect.AnchoredPosition = new Vector2(0f, -200f);
        back.Button.AddListener(menu.Clicks.Play);
        screen.SetActive(false);

        var open = Button.Create(mainPanel, "QuickPlayBtn", theme, "Quick play", ButtonRole.Secondary, new Vector2(340f, 116f), Icons.Target, () =>
        {
            mainPanel.SetActive(false);
            screen.SetActive(true);
        }).Key("quick_title");
        // Hung from the centre, its right edge a gap short of Play's left, so a narrower window cannot push the two together.
        open.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(-340f, -40f), new Vector2(340f, 116f), new Vector2(1f, 0.5f));
        open.Button.AddListener(menu.Clicks.Play);
    }

    private static void NumberButton(MenuContext menu, SceneObject parent, int level, Vector2 position)
    {
        var theme = menu.Theme;
        var parts = Button.Create(parent, "QuickLevel" + level, theme, null, ButtonRole.Primary, new Vector2(ButtonWidth, ButtonHeight));
        parts.Rect.AnchoredPosition = position;
        parts.Button.AddListener(menu.Clicks.Play);
        var number = Label.Create(parts.Face.SceneObject, "Num", theme, "", new Vector2(ButtonWidth, ButtonHeight - theme.ButtonLip), theme.ButtonSize, theme.ButtonText);
        number.Shadow = true;

        var shade = Elements.Stretched(parts.Root, "Lock");
        var plate = shade.AddComponent<UiImage>();
        plate.Color = FarmPalette.OffGrey with { A = 225 };
        plate.CornerRadius = theme.ButtonRadius;
        plate.RaycastTarget = false;
        Elements.Image(shade, "Lock.Icon", new Vector2(56f), Emblems.Padlock, Engine.Geometry.Color32.White);

        // The lock is found by its name "Lock"; the number sits on the face, so the scene hands it over.
        var button = parts.Root.AddComponent<LevelSelectBtn>();
        button.levelName = level;
        button.buttonNum = number;
    }
}
