/*
 * Builds a label and two option buttons on the settings panel at height y. Option gives each
 * button a LanguageOption with its language code, the colours for its chosen and unchosen look,
 * and the menu's LanguageChosen; a click then runs that component's Choose.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Interface.Widgets;
using FowlPlay.Game.Host;

namespace FowlPlay.Game.Scenes.MainMenu;

/// <summary>The settings' language row: English or 中文, each named in its own language.</summary>
internal static class LanguageChoiceLayout
{
    public static void Build(MenuContext menu, SceneObject panel, float y)
    {
        var theme = menu.Theme;
        var label = Label.Create(panel, "LanguageLabel", theme, "Language", new Vector2(300f, 80f), theme.BodySize, theme.Text, TextAnchor.MiddleRight).Key("settings_language");
        label.Rect.AnchoredPosition = new Vector2(-300f, y);
        // At 260 wide, English spans x -90 to 170 and Chinese 200 to 460, leaving a gap of 30; the
        // right-aligned label ends at -150.
        Option(menu, panel, "LanguageEnglish", "English", "lang_name_en", LocalizationManager.english, new Vector2(40f, y));
        Option(menu, panel, "LanguageChinese", "中文", "lang_name_zh", LocalizationManager.chinese, new Vector2(330f, y));
    }

    private static void Option(MenuContext menu, SceneObject panel, string name, string text, string key, string code, Vector2 position)
    {
        var theme = menu.Theme;
        var parts = Button.Create(panel, name, theme, text, ButtonRole.Secondary, new Vector2(260f, 100f)).Key(key);
        parts.Rect.AnchoredPosition = position;
        var option = parts.Root.AddComponent<LanguageOption>();
        option.Code = code;
        option.Face = parts.Face;
        option.ChosenColor = theme.RoleColor(ButtonRole.Good);
        // Taken from the face as built, so read it before anything recolours the button;
        // OtherTextColor names the same Secondary role and must change with it.
        option.OtherColor = parts.Face.Color;
        option.Label = parts.Label;
        option.ChosenTextColor = theme.RoleText(ButtonRole.Good);
        option.OtherTextColor = theme.RoleText(ButtonRole.Secondary);
        option.Chosen = menu.LanguageChosen;
        parts.Button.AddListener(menu.Clicks.Play);
        parts.Button.AddListener(option.Choose);
    }
}
