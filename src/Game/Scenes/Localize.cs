using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Interface.Widgets;
using FowlPlay.Game.Host;

namespace FowlPlay.Game.Scenes;

/// <summary>Gives a text of a scene its language-table key, next to the text the builder wrote, so both stay in one line.</summary>
internal static class Localize
{
    /// <summary>Adds a <see cref="LocalizationText"/> with <paramref name="key"/> to the text's object.</summary>
    public static UiText Key(this UiText text, string key)
    {
        text.SceneObject.AddComponent<LocalizationText>().key = key;
        return text;
    }

    /// <summary>Keys the button's label.</summary>
    public static ButtonParts Key(this ButtonParts button, string key)
    {
        (button.Label ?? throw new InvalidOperationException($"Button \"{button.Root.Name}\" has no label to key.")).Key(key);
        return button;
    }

    /// <summary>Keys the panel's title.</summary>
    public static PanelParts Key(this PanelParts panel, string key)
    {
        (panel.Title ?? throw new InvalidOperationException($"Panel \"{panel.Root.Name}\" has no title to key.")).Key(key);
        return panel;
    }
}
