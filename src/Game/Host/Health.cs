#pragma warning disable IDE1006 // names are the scene's own
using FowlPlay.Engine;
using FowlPlay.Engine.Core;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Host;

/// <summary>
/// The start-up notice of the scene "health": shown for 3 s on the channels that want it, skipped on
/// the others; either way it writes the channel's language under "lang", at every launch.
/// </summary>
public sealed class Health : Component
{
    /// <summary>The notice's own scene.</summary>
    public const string SceneName = "health";

    /// <summary>Seconds of game time the notice shows.</summary>
    public const float NoticeSeconds = 3f;

    /// <summary>The notice panel.</summary>
    public SceneObject? health;

    /// <summary>The launch hook: a launch into any other scene passes through the notice first.</summary>
    public static void Initialize(GameEngine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        if (engine.Scenes.Active.Name != SceneName) engine.Scenes.Load(SceneName);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        var bridge = Constant.instance ?? throw new InvalidOperationException("The host bridge must be current when the notice starts.");
        string channel = bridge.getChannel();
        if (channel is "none" or "overseas" or "hwedu")
        {
            health?.SetActive(false);
            Engine.Scenes.Load("MainMenu");
        }
        else
        {
            health?.SetActive(true);
            Invoke(nameof(DownHealth), NoticeSeconds);
        }
        Engine.Store.SetString(StoreKeys.Lang, channel == "overseas" ? LocalizationManager.english : LocalizationManager.chinese);
    }

    /// <summary>Leaves the notice for the main menu.</summary>
    public void DownHealth() => Engine.Scenes.Load("MainMenu");
}
