/*
 * Builds the level selection screen and stores its parts in the MenuController, which works on
 * them afterwards. Build lays out the tiles through LevelButton, which adds the marker, the record
 * line and, from level 2 on, the lock, then copies the results into the controller's numbered
 * members. DetailCard adds the card at the right with the play button and the texts the controller
 * writes. Those texts stay English and transparent; TranslateDetails lays a mirror over each one
 * that shows the translated line.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Interface.Widgets;
using FowlPlay.Game.Content.Pictures;
using FowlPlay.Game.Host;
using FowlPlay.Game.Menu;

namespace FowlPlay.Game.Scenes.MainMenu;

/// <summary>The level selection: ten level buttons with their locks and markers, the detail card, and the way back.</summary>
internal static class LevelSelectionLayout
{
    private const float ButtonSize = 176f;
    /// <summary>
    /// Distance between tile centres: 176 wide tiles leave 36 between them, and the 208 wide
    /// selection frames still leave 4. The record line under a tile is one pitch wide, so
    /// neighbours touch but do not overlap.
    /// </summary>
    private const float Pitch = 212f;

    public static void Build(MenuContext menu, SceneObject canvas)
    {
        var c = menu.Controller;
        var theme = menu.Theme;
        var screen = SceneCanvases.Screen(canvas, nameof(MenuController.LevelSelection));
        c.LevelSelection = screen;

        // No wider than a 5:4 window shows at the reference height.
        var panel = Panel.Create(screen, "LevelPanel", theme, new Vector2(1560f, 900f), "Choose a level").Key("select_title");
        panel.Rect.AnchoredPosition = new Vector2(0f, -20f);
        menu.OperationButton(panel.Root, nameof(MenuController.BackButton), "Back", ButtonRole.Secondary, new Vector2(250f, 100f), new Vector2(175f, -72f), Icons.BackArrow, new Vector2(0f, 1f)).Key("select_back");

        // Eleven slots let the level number be the index; slot 0 stays empty, and so does
        // locks[1], because level 1 has no lock.
        var levels = new SceneObject[11];
        var markers = new SceneObject[11];
        var locks = new SceneObject?[11];
        for (int n = 1; n <= 10; n++)
        {
            // Five tiles to a row: level 1 gives column 0, row 0 at (-674, 120), level 7 gives
            // column 1, row 1 at (-462, -130). Column 4 ends at x 262, short of the detail card's
            // left edge at 320.
            int column = (n - 1) % 5, row = (n - 1) / 5;
            var position = new Vector2(-250f + (column - 2) * Pitch, 120f - row * 250f);
            (levels[n], markers[n], locks[n]) = LevelButton(menu, panel.Root, n, position);
        }
        c.Level1 = levels[1]; c.Level2 = levels[2]; c.Level3 = levels[3]; c.Level4 = levels[4]; c.Level5 = levels[5];
        c.Level6 = levels[6]; c.Level7 = levels[7]; c.Level8 = levels[8]; c.Level9 = levels[9]; c.Level10 = levels[10];
        c.UL1 = markers[1]; c.UL2 = markers[2]; c.UL3 = markers[3]; c.UL4 = markers[4]; c.UL5 = markers[5];
        c.UL6 = markers[6]; c.UL7 = markers[7]; c.UL8 = markers[8]; c.UL9 = markers[9]; c.UL10 = markers[10];
        // Starts at lock2, since LevelButton returns a null lock for level 1; the null-forgiving
        // marks hold only while every later level gets one.
        c.lock2 = locks[2]!; c.lock3 = locks[3]!; c.lock4 = locks[4]!; c.lock5 = locks[5]!;
        c.lock6 = locks[6]!; c.lock7 = locks[7]!; c.lock8 = locks[8]!; c.lock9 = locks[9]!; c.lock10 = locks[10]!;

        // Once levels 1 to 9 are cleared every level is open and the hint has nothing left to say.
        var hintGroup = Elements.Stretched(panel.Root, "LockHintGroup");
        hintGroup.AddComponent<MeGamePanel>();
        var padlock = Elements.Image(hintGroup, "LockHintIcon", new Vector2(76f), Emblems.Padlock, Engine.Geometry.Color32.White);
        padlock.Rect.AnchoredPosition = new Vector2(-720f, -330f);
        var hint = Label.Create(hintGroup, "LockHint", theme, "A locked level opens when you clear the one before it,\nor right away after a short video.", new Vector2(960f, 110f), theme.SmallSize, theme.MutedText, TextAnchor.MiddleLeft).Key("select_lock_hint");
        // Adding half the label's width of 960 puts its left edge at -650, 32 to the right of the
        // padlock picture, which ends at -682.
        hint.Rect.AnchoredPosition = new Vector2(-650f + 480f, -330f);

        DetailCard(menu, panel.Root);
    }

    /// <summary>
    /// Builds one tile and returns the three objects the controller needs separately. Marker and
    /// lock are both children of the tile, so they move and hide with it; the lock is null only for
    /// level 1.
    /// </summary>
    private static (SceneObject Level, SceneObject Marker, SceneObject? Lock) LevelButton(MenuContext menu, SceneObject parent, int n, Vector2 position)
    {
        var theme = menu.Theme;
        string label = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var parts = menu.NamedButton(parent, "Level" + n, "level" + n + "button", label, ButtonRole.Primary, new Vector2(ButtonSize), position);
        parts.Label!.FontSize = 92f;
        parts.Label.Shadow = true;

        var marker = Elements.Create(parts.Root, "UL" + n, new Vector2(ButtonSize + 32f));
        var frame = marker.AddComponent<UiImage>();
        frame.Sprite = Emblems.SelectionFrame;
        // The frame is larger than the tile and lies on it, so it must not take the clicks meant
        // for the level's button.
        frame.RaycastTarget = false;
        var check = Elements.Image(marker, "UL" + n + ".Check", new Vector2(72f), Badges.Selected, Engine.Geometry.Color32.White);
        check.Rect.AnchoredPosition = new Vector2(ButtonSize / 2f + 4f, ButtonSize / 2f + 4f);

        RecordUnder(menu, parts.Root, n);

        SceneObject? padlock = null;
        if (n > 1)
        {
            // An opaque, greyed tile: a locked level reads at a glance and its number stays legible.
            padlock = Elements.Stretched(parts.Root, "lock" + n);
            var shade = padlock.AddComponent<UiImage>();
            shade.Color = FarmPalette.OffGrey;
            shade.CornerRadius = theme.ButtonRadius;
            shade.OutlineWidth = 4f;
            shade.OutlineColor = Theme.Shade(FarmPalette.OffGrey, 0.75f);
            // The click must reach the level's button under the lock: that is how a rewarded unlock starts.
            shade.RaycastTarget = false;
            var icon = Elements.Image(padlock, "lock" + n + ".Icon", new Vector2(ButtonSize * 0.56f), Emblems.Padlock, Engine.Geometry.Color32.White);
            icon.Rect.AnchoredPosition = new Vector2(0f, 14f);
            // The opaque shade hides the button's own label, so the lock carries the number again,
            // smaller and below the padlock.
            var number = Label.Create(padlock, "lock" + n + ".Number", theme, label, new Vector2(ButtonSize, 44f), 38f, FarmPalette.Cream);
            number.Rect.AnchoredPosition = new Vector2(0f, -58f);
        }
        return (parts.Root, marker, padlock);
    }

    // Under the tile, once the level has a cleared run: its best stars and best time left.
    private static void RecordUnder(MenuContext menu, SceneObject tile, int n)
    {
        var group = Elements.Create(tile, "Level" + n + "Record", new Vector2(Pitch, 40f));
        group.GetComponent<UiRect>()!.AnchoredPosition = new Vector2(0f, -ButtonSize / 2f - 30f);
        var stars = new UiImage[3];
        for (int i = 0; i < 3; i++)
        {
            // Star centres fall at x -70, -36 and -2, so the 34 wide pictures touch and the third
            // ends at 15; the time label begins at 24.
            stars[i] = Elements.Image(group, "Level" + n + "RecordStar" + (i + 1), new Vector2(34f), Levels.MissionIcons.Star, FarmPalette.Highlight);
            stars[i].Rect.AnchoredPosition = new Vector2(-70f + i * 34f, 0f);
        }
        var time = Label.Create(group, "Level" + n + "BestTime", menu.Theme, "-", new Vector2(100f, 40f), 32f, FarmPalette.Brown, TextAnchor.MiddleLeft);
        // A gap after the third star; "1:32" ends well inside the tile's pitch.
        time.Rect.AnchoredPosition = new Vector2(74f, 0f);
        time.Wrap = false;
        // Sits on the tile rather than on the group it controls, so hiding the group would not
        // switch off the component as well.
        var record = tile.AddComponent<LevelTileRecord>();
        record.Level = n;
        record.Records = menu.Records;
        record.Group = group;
        record.Stars = stars;
        record.BestTime = time;
        record.LitColor = FarmPalette.Highlight;
    }

    private static void DetailCard(MenuContext menu, SceneObject parent)
    {
        var c = menu.Controller;
        var theme = menu.Theme;
        // The with expressions change a copy, so the paler fill and the fainter shadow stay on
        // this card and the menu's shared theme keeps its own.
        var card = Panel.Create(parent, "LevelDetail", theme with { PanelFill = FarmPalette.StrawLight, Shadow = theme.Shadow with { A = 50 } }, new Vector2(440f, 640f));
        card.Rect.AnchoredPosition = new Vector2(540f, -10f);

        c.ObjText = Label.Create(card.Root, nameof(MenuController.ObjText), theme, "Choose a level", new Vector2(400f, 90f), 56f, theme.TitleText);
        c.ObjText.Rect.AnchoredPosition = new Vector2(0f, 240f);
        c.TargetText = DetailLine(menu, card.Root, nameof(MenuController.TargetText), Icons.Target, "Targets = -", 110f);
        c.TimeText = DetailLine(menu, card.Root, nameof(MenuController.TimeText), Icons.Clock, "Time = -", 10f);
        // Must follow the three assignments above, because Mirror reads the text and style of each
        // controller text as it stands now.
        TranslateDetails(c);

        var go = menu.NamedButton(card.Root, nameof(MenuController.GotoLevelBtn), nameof(MenuController.playButton), "Play", ButtonRole.Primary, new Vector2(380f, 124f), new Vector2(0f, -210f), Icons.Play).Key("select_play");
        c.GotoLevelBtn = go.Root;
    }

    // The controller writes fixed English strings into the detail lines; what the player sees is a
    // mirror of each line that shows the written string through its key, in the current language.
    private static void TranslateDetails(MenuController c)
    {
        // The first string is the one ObjText starts with, and it shares its key with the panel's
        // title. The mapped strings must match what is written to the source exactly, so a changed
        // wording has to be changed here too.
        Mirror(c.ObjText).Map("Choose a level", "select_title").Map("Objectives", "detail_objectives");
        var targets = Mirror(c.TargetText).Map("Targets = -", "detail_targets_none");
        var times = Mirror(c.TimeText).Map("Time = -", "detail_time_none");
        foreach (var level in MenuLevel.All)
        {
            // Keys are built from the digits in the text: a line "Targets = 12" would map to
            // "detail_targets_12". A new number in MenuLevel therefore needs its own key in the
            // language table.
            targets.Map(level.TargetText, "detail_targets_" + NumberIn(level.TargetText));
            times.Map(level.TimeText, "detail_time_" + NumberIn(level.TimeText));
        }
    }

    /// <summary>
    /// Lays a second text over the source with the same style and returns its mirror, still without
    /// mappings, for the caller to fill through Map.
    /// </summary>
    private static LocalizationMirror Mirror(UiText source)
    {
        var shown = Elements.Stretched(source.SceneObject, source.SceneObject.Name + ".Shown").AddComponent<UiText>();
        shown.Text = source.Text;
        shown.FontSize = source.FontSize;
        shown.Color = source.Color;
        shown.Alignment = source.Alignment;
        // A translation can be longer than the English line it replaces, while the box keeps the
        // source's size.
        shown.ShrinkToFit = true;
        // Only the alpha goes to zero, so the source stays active for the controller to write to
        // and the mirror to read. It must come after the colour was copied, or the shown text
        // would be transparent too.
        source.Color = source.Color with { A = 0 };
        var mirror = shown.SceneObject.AddComponent<LocalizationMirror>();
        mirror.Source = source;
        return mirror;
    }

    /// <summary>
    /// Joins all ASCII digits and drops everything between them, so "1:30" would become "130"; a
    /// text without digits gives an empty string.
    /// </summary>
    private static string NumberIn(string text) => new(text.Where(char.IsAsciiDigit).ToArray());

    private static UiText DetailLine(MenuContext menu, SceneObject card, string name, Sprite icon, string text, float y)
    {
        var theme = menu.Theme;
        var image = Elements.Image(card, name + ".Icon", new Vector2(58f), icon, FarmPalette.BrownMuted);
        image.Rect.AnchoredPosition = new Vector2(-175f, y);
        // The line begins at x -135, just right of the icon's edge at -146, and ends at 195,
        // inside the card's half width of 220.
        var line = Label.Create(card, name, theme, text, new Vector2(330f, 70f), 44f, theme.Text, TextAnchor.MiddleLeft);
        line.Rect.AnchoredPosition = new Vector2(30f, y);
        return line;
    }
}
