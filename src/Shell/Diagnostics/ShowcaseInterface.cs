/*
 * Lays out a sample game interface on one canvas, with fixed texts and values. Build makes the
 * panels from the corners and edges inward, then adds the immediate-mode window on an object of
 * its own. Button and Tile assemble composite controls, and everything visible on the canvas comes
 * from Image, Picture or Text, which start from Element and place the new rectangle before adding
 * the component that draws. The helpers return the component they made, so a caller can nest
 * children under it or adjust it further.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Scenes;

namespace FowlPlay.Shell.Diagnostics;

/// <summary>The showcase's interface: title, countdown, tally, quota bar, a menu of buttons, level tiles and a hint.</summary>
internal static class ShowcaseInterface
{
    /// <summary>
    /// The alpha of 196 out of 255 leaves the scene faintly visible behind the panels.
    /// </summary>
    private static readonly Color32 Panel = new(18, 28, 44, 196);
    private static readonly Color32 Cream = Color32.FromRgb(0xFFF4DC);
    private static readonly Color32 Muted = Color32.FromRgb(0xB9C7D8);
    private static readonly Color32 Accent = Color32.FromRgb(0xF29A38);

    public static void Build(Scene scene)
    {
        var root = scene.CreateObject("Canvas");
        var canvas = root.AddComponent<Canvas>();
        // The positions and sizes below are written for a 1920 by 1080 canvas; 0.5 weighs width
        // and height equally when the screen has another shape.
        canvas.ReferenceResolution = new Vector2(1920f, 1080f);
        canvas.MatchWidthOrHeight = 0.5f;

        var title = Image(root, "TitlePanel", new(0f, 1f), new(32f, -32f), new(640f, 150f), Panel, 22f);
        Picture(title, "Flag", ShowcaseSprites.Checkerboard(), new(0f, 0.5f), new(28f, 0f), new(92f, 92f), radius: 0f);
        Text(title, "Title", "Fowl Play 欢乐农场", 58f, Cream, TextAnchor.UpperLeft, new(0f, 1f), new(140f, -18f), new(480f, 72f)).Shadow = true;
        Text(title, "Subtitle", "Level 3 第三关 · Sunny Farm", 28f, Muted, TextAnchor.UpperLeft, new(0f, 1f), new(142f, -92f), new(480f, 40f));

        var timer = Image(root, "TimerPanel", new(0.5f, 1f), new(0f, -32f), new(320f, 110f), Panel, 55f);
        Text(timer, "TimerLabel", "Time 时间", 24f, Muted, TextAnchor.MiddleCenter, new(0.5f, 1f), new(0f, -10f), new(300f, 32f));
        var clock = Text(timer, "Countdown", "00:45:00", 54f, Cream, TextAnchor.MiddleCenter, new(0.5f, 0f), new(0f, 10f), new(300f, 66f));
        clock.SceneObject.AddComponent<ShowcaseCountdown>();

        var tally = Image(root, "TallyPanel", new(1f, 1f), new(-32f, -32f), new(320f, 120f), Panel, 22f);
        Picture(tally, "Badge", ShowcaseSprites.ChickenBadge(), new(0f, 0.5f), new(18f, 0f), new(88f, 88f), radius: 0f).PreserveAspect = true;
        Text(tally, "Tally", "3/10", 58f, Cream, TextAnchor.MiddleLeft, new(0f, 1f), new(124f, -8f), new(180f, 66f)).Shadow = true;
        Text(tally, "TallyLabel", "Chickens 鸡", 24f, Muted, TextAnchor.MiddleLeft, new(0f, 0f), new(126f, 10f), new(180f, 36f));

        // The tally panel above has a margin of 32 and a height of 120, so it ends at 152;
        // starting at 168 leaves a gap of 16.
        var bar = Image(root, "QuotaBar", new(1f, 1f), new(-32f, -168f), new(320f, 38f), new Color32(12, 18, 28, 200), 19f);
        bar.OutlineWidth = 2f;
        bar.OutlineColor = new Color32(255, 244, 220, 150);
        // Inset by 4 on each side of the bar: 320 - 8 = 312 wide and 38 - 8 = 30 high, with a
        // radius of half the height for round ends.
        var fill = Image(bar.SceneObject, "QuotaFill", new(0f, 0.5f), new(4f, 0f), new(312f, 30f), Accent, 15f);
        // The 0.3 agrees with the "3/10" tally and the "30%" label, but the three are separate
        // literals and have to be changed together.
        fill.FillAmount = 0.3f;
        Text(bar.SceneObject, "QuotaLabel", "Quota 目标 30%", 22f, Cream, TextAnchor.MiddleCenter, new(0.5f, 0.5f), Vector2.Zero, new(300f, 34f)).Shadow = true;

        var menu = Image(root, "MenuPanel", new(1f, 0.5f), new(-32f, -30f), new(380f, 430f), Panel, 26f);
        Text(menu, "MenuTitle", "Menu 菜单", 38f, Cream, TextAnchor.MiddleCenter, new(0.5f, 1f), new(0f, -16f), new(340f, 56f));
        Button(menu, "PlayButton", "Play 开始", 0, Accent, true);
        Button(menu, "SettingsButton", "Settings 设置", 1, Color32.FromRgb(0x4FA3D9), true);
        Button(menu, "HelpButton", "Help 帮助", 2, Color32.FromRgb(0x6CBF5B), true);
        Button(menu, "QuitButton", "Quit 退出", 3, Color32.FromRgb(0xD9534F), false);

        // Five tiles of 120 with gaps of 18 take 138 each; the last needs no gap, so the row is
        // 690 - 18 = 672 wide and stays centred.
        var tiles = Element(root, "LevelTiles").Place(new(0.5f, 0f), new(0f, 28f), new(5 * 138f - 18f, 138f), new(0.5f, 0f));
        for (int i = 0; i < 5; i++) Tile(tiles.SceneObject, i);

        var hint = Image(root, "HintPanel", new(0f, 0f), new(32f, 28f), new(540f, 150f), Panel, 20f);
        Text(hint, "Hint", "Shoot the chickens and crows before time runs out, but never the goats! 在时间结束前射击鸡和乌鸦，千万不要打山羊！",
            26f, Cream, TextAnchor.MiddleLeft, new(0.5f, 0.5f), Vector2.Zero, new(500f, 130f));

        // Two thin bars share the centre to form a cross. They are no raycast targets, so they do
        // not catch the pointer in the middle of the screen.
        Image(root, "CrosshairH", new(0.5f, 0.5f), Vector2.Zero, new(34f, 4f), new Color32(255, 255, 255, 220), 2f).RaycastTarget = false;
        Image(root, "CrosshairV", new(0.5f, 0.5f), Vector2.Zero, new(4f, 34f), new Color32(255, 255, 255, 220), 2f).RaycastTarget = false;

        scene.CreateObject("GuiWindow").AddComponent<ShowcaseGuiWindow>();
    }

    /// <summary>
    /// Adds one menu row. Rows are 82 apart and 68 high, which leaves gaps of 14: row 0 starts 92
    /// below the panel's top, and row 3 starts at 338 and ends at 406, inside the panel's 430. A
    /// fifth row would not fit without a taller panel.
    /// </summary>
    private static void Button(UiImage menu, string name, string label, int row, Color32 color, bool interactable)
    {
        var image = Image(menu.SceneObject, name, new(0.5f, 1f), new(0f, -92f - row * 82f), new(320f, 68f), color, 34f);
        image.OutlineWidth = 3f;
        image.OutlineColor = new Color32(255, 255, 255, 90);
        var button = image.SceneObject.AddComponent<UiButton>();
        button.Interactable = interactable;
        // White is the brightest tint there is, so the normal state sits a little below it to give
        // hovering room to brighten.
        button.NormalTint = new Color32(222, 222, 222);
        button.HoverTint = Color32.White;
        button.PressedTint = new Color32(165, 165, 165);
        button.DisabledTint = new Color32(120, 120, 130, 170);
        // A button that cannot be used also gets a fainter label without a shadow, in keeping with
        // its disabled tint.
        Text(image.SceneObject, name + "Label", label, 32f, interactable ? Cream : new Color32(255, 244, 220, 150), TextAnchor.MiddleCenter, new(0.5f, 0.5f), Vector2.Zero, new(300f, 60f)).Shadow = interactable;
    }

    private static void Tile(SceneObject tiles, int index)
    {
        // Indices 0 to 2 are open and show the numbers 1 to 3; indices 3 and 4 are locked and show
        // a padlock and caption in place of a number.
        bool locked = index >= 3;
        // The step of 138 must match the row width computed in Build: the last tile starts at 552
        // and ends at 672.
        var image = Image(tiles, $"Level{index + 1}Tile", new(0f, 0f), new(index * 138f, 0f), new(120f, 120f), locked ? Color32.FromRgb(0x56606E) : Color32.FromRgb(0x4FA3D9), 20f);
        image.OutlineWidth = 3f;
        image.OutlineColor = new Color32(255, 255, 255, 110);
        var button = image.SceneObject.AddComponent<UiButton>();
        button.Interactable = !locked;
        if (locked)
        {
            Picture(image.SceneObject, "Lock", ShowcaseSprites.Padlock(), new(0.5f, 1f), new(0f, -14f), new(54f, 54f), radius: 0f);
            Text(image.SceneObject, "LockedLabel", "未解锁 Locked", 20f, Muted, TextAnchor.MiddleCenter, new(0.5f, 0f), new(0f, 10f), new(112f, 40f));
        }
        else
        {
            Text(image.SceneObject, "Number", (index + 1).ToString(), 60f, Cream, TextAnchor.MiddleCenter, new(0.5f, 0.5f), Vector2.Zero, new(110f, 110f)).Shadow = true;
        }
    }

    private static UiRect Element(SceneObject parent, string name) => parent.CreateChild(name).AddComponent<UiRect>();

    /// <summary>
    /// The rectangle is placed first, and the image then goes on the same object, so rect and
    /// picture share one scene object that children can be attached to.
    /// </summary>
    private static UiImage Image(SceneObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color32 color, float radius)
    {
        var rect = Element(parent, name).Place(anchor, position, size);
        var image = rect.SceneObject.AddComponent<UiImage>();
        image.Color = color;
        image.CornerRadius = radius;
        return image;
    }

    private static UiImage Image(UiImage parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color32 color, float radius) =>
        Image(parent.SceneObject, name, anchor, position, size, color, radius);

    private static UiImage Picture(UiImage parent, string name, Sprite sprite, Vector2 anchor, Vector2 position, Vector2 size, float radius) =>
        Picture(parent.SceneObject, name, sprite, anchor, position, size, radius);

    /// <summary>
    /// White leaves the sprite's own colours untinted, and turning the raycast target off keeps a
    /// decoration from taking pointer hits meant for the control beneath it.
    /// </summary>
    private static UiImage Picture(SceneObject parent, string name, Sprite sprite, Vector2 anchor, Vector2 position, Vector2 size, float radius)
    {
        var image = Image(parent, name, anchor, position, size, Color32.White, radius);
        image.Sprite = sprite;
        image.RaycastTarget = false;
        return image;
    }

    private static UiText Text(UiImage parent, string name, string text, float size, Color32 color, TextAnchor alignment, Vector2 anchor, Vector2 position, Vector2 box) =>
        Text(parent.SceneObject, name, text, size, color, alignment, anchor, position, box);

    /// <summary>
    /// The box is the area the text is aligned within, not the measured size of the text, so a
    /// longer string needs a larger box from the caller.
    /// </summary>
    private static UiText Text(SceneObject parent, string name, string text, float size, Color32 color, TextAnchor alignment, Vector2 anchor, Vector2 position, Vector2 box)
    {
        var rect = Element(parent, name).Place(anchor, position, box);
        var label = rect.SceneObject.AddComponent<UiText>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.Alignment = alignment;
        return label;
    }
}
