using System.Numerics;
using FowlPlay.Engine;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Input;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Scenes;

namespace FowlPlay.Shell.Tests.Scripting;

/// <summary>
/// A one-scene game for script and shell tests: a "Play" button that counts clicks into the store key
/// "plays", the log and the "Score" text; a hidden "Secret" object; "Counter" takes the message "Bump";
/// and every Space press logs "down Space".
/// </summary>
internal static class TinyScene
{
    public const string Name = "Tiny";

    public static void Configure(GameEngine engine) => engine.Scenes.Register(new ActionSceneBuilder(Name, Build));

    public static GameEngine NewEngine()
    {
        var engine = new GameEngine(Engine.Storage.ProgressStore.InMemory(), seed: 1);
        Configure(engine);
        return engine;
    }

    private static void Build(Scene scene)
    {
        var canvas = scene.CreateObject("Canvas");
        canvas.AddComponent<Canvas>().ReferenceResolution = new Vector2(1280f, 720f);
        var play = canvas.CreateChild("Play");
        play.AddComponent<UiRect>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 80f));
        play.AddComponent<UiImage>();
        var button = play.AddComponent<UiButton>();
        var score = canvas.CreateChild("Score");
        score.AddComponent<UiRect>().Place(new Vector2(0f, 1f), Vector2.Zero, new Vector2(300f, 60f));
        var text = score.AddComponent<UiText>();
        text.Text = "0";
        button.AddListener(() =>
        {
            int plays = scene.Engine.Store.GetInt("plays") + 1;
            scene.Engine.Store.SetInt("plays", plays);
            scene.Engine.Log.Write("clicked");
            text.Text = plays.ToString(System.Globalization.CultureInfo.InvariantCulture);
        });
        scene.CreateObject("Secret").SetActive(false);
        scene.CreateObject("Counter").AddComponent<KeyWatcher>();
    }

    /// <summary>Logs Space presses and takes the "Bump" message.</summary>
    internal sealed class KeyWatcher : Component
    {
        public void Bump() => Engine.Log.Write("bumped");

        protected override void Update()
        {
            if (Engine.Input.GetKeyDown(KeyCode.Space)) Engine.Log.Write("down Space");
        }
    }
}
