using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Interface.Widgets;
using FowlPlay.Game.Content.Pictures;
using FowlPlay.Game.Menu;

namespace FowlPlay.Game.Scenes.MainMenu;

/// <summary>What the main menu's layouts share while the scene is built: the controller, the theme and the levels' bests.</summary>
internal sealed class MenuContext(MenuController controller, MenuClickSound clicks, Action<string>? languageChosen = null, Mission.ILevelRecords? records = null, Shared.FrameRateSetting? frameRate = null)
{
    /// <summary>The levels' bests that the level tiles show.</summary>
    public Mission.ILevelRecords Records { get; } = records ?? new Mission.MemoryLevelRecords();

    public MenuController Controller { get; } = controller;

    public MenuClickSound Clicks { get; } = clicks;

    /// <summary>Told the language a player picks in the settings; null when nobody remembers it.</summary>
    public Action<string>? LanguageChosen { get; } = languageChosen;

    /// <summary>The frame-rate window's switch; null when the settings offer none.</summary>
    public Shared.FrameRateSetting? FrameRate { get; } = frameRate;

    public Theme Theme { get; } = FarmTheme.Value;

    /// <summary>
    /// A button that calls the controller's operation of that name, named after it, at a position of
    /// its parent (centre anchored unless another anchor is given).
    /// </summary>
    public ButtonParts OperationButton(SceneObject parent, string operation, string? label, ButtonRole role, Vector2 size, Vector2 position, Sprite? icon = null, Vector2? anchor = null) =>
        NamedButton(parent, operation, operation, label, role, size, position, icon, anchor);

    /// <summary>A button named <paramref name="name"/> that calls the controller's operation <paramref name="operation"/>.</summary>
    public ButtonParts NamedButton(SceneObject parent, string name, string operation, string? label, ButtonRole role, Vector2 size, Vector2 position, Sprite? icon = null, Vector2? anchor = null) =>
        Bound(Button.Create(parent, name, Theme, label, role, size, icon), operation, position, anchor);

    /// <summary>A picture-only button that calls the controller's operation <paramref name="operation"/>.</summary>
    public ButtonParts IconButton(SceneObject parent, string name, string operation, Sprite sprite, Vector2 size, Vector2 position, Vector2? anchor = null) =>
        Bound(Button.CreateIcon(parent, name, sprite, size), operation, position, anchor);

    private ButtonParts Bind(ButtonParts parts, string operation)
    {
        var controller = Controller;
        parts.Button.AddListener(Clicks.Play);
        parts.Button.AddListener(() => controller.CallOperation(operation));
        return parts;
    }

    private ButtonParts Bound(ButtonParts parts, string operation, Vector2 position, Vector2? anchor)
    {
        var at = anchor ?? new Vector2(0.5f, 0.5f);
        parts.Rect.Place(at, position, parts.Rect.SizeDelta, new Vector2(0.5f, 0.5f));
        return Bind(parts, operation);
    }
}
