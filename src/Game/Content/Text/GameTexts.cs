using FowlPlay.Engine.Resources;
using FowlPlay.Game.Host;

namespace FowlPlay.Game.Content.Text;

/// <summary>The language table's text resource, shipped inside the game's assembly.</summary>
public static class GameTexts
{
    /// <summary>The manifest name of the embedded table.</summary>
    public const string ManifestName = "FowlPlay.Game.Content.Text.lang.txt";

    /// <summary>Registers "My/lang", read as stored (UTF-8, line feeds kept).</summary>
    public static void Register(ResourceRegistry resources) =>
        resources.RegisterEmbeddedText(LocalizationManager.ResourcePath, typeof(GameTexts).Assembly, ManifestName);
}
