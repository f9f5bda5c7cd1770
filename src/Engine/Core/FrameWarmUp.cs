using System.Numerics;
using FowlPlay.Engine.Input;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Scenes;
using FowlPlay.Engine.Storage;

namespace FowlPlay.Engine.Core;

/// <summary>
/// A process's first frames run the input, interface and store code for the first time, and the first
/// time costs milliseconds (its generic collections are compiled then). A small engine of its own, a
/// canvas with a button and a text, stepped a few frames with a key, a finger, the pointer and the wheel,
/// pays that on a worker while the window opens. Its engine is its own, so the game's is untouched; it
/// makes no mesh or picture, so no id the game's content gets moves.
/// </summary>
public static class FrameWarmUp
{
    private const int Frames = 4;
    private static int _done;

    /// <summary>Runs the warm-up once per process; later calls return at once.</summary>
    public static void Run()
    {
        if (Interlocked.Exchange(ref _done, 1) == 1) return;
        using var engine = new GameEngine(ProgressStore.InMemory());
        engine.Scenes.Register(new ActionSceneBuilder("FrameWarmUp", Build));
        engine.Boot();
        var feed = engine.Feed;
        for (int frame = 0; frame < Frames; frame++)
        {
            // Down, then held, then up: presses and releases both run.
            bool down = frame < Frames - 1;
            feed.SetKey(KeyCode.Space, down);
            feed.SetKey(KeyCode.Mouse0, down);
            if (down) feed.SetFinger(0, new Vector2(640f, 360f));
            else feed.ReleaseFinger(0);
            feed.PointerPosition = new Vector2(640f, 360f);
            feed.HasPointer = true;
            feed.AddPointerAxes(1f, -1f);
            feed.AddWheel(1f);
            engine.Store.SetString("warm-up", frame.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (engine.Store.HasKey("warm-up")) engine.Store.GetString("warm-up");
            engine.Step(1f / 60f);
            engine.Input.GetKey(KeyCode.Space);
            engine.Input.GetAxis(AxisNames.MouseX);
            ReadAsDrawn(engine);
        }
        WriteStoreFormat();
    }

    // A first launch saves its store at the end of its first frame, on the window's thread; the file's
    // format (and its line in the log) is written here once, to nowhere, so that save finds its code ready.
    private static void WriteStoreFormat()
    {
        var values = new Dictionary<string, StoreValue>();
        for (int i = 0; i < 8; i++) values["warm-up " + i.ToString(System.Globalization.CultureInfo.InvariantCulture)] = i % 2 == 0 ? StoreValue.Of(i) : StoreValue.Of("warm-up");
        StoreFormat.Write(Stream.Null, values);
        _ = StoreFormat.Compact(values);
    }

    // What the window reads of the interface to draw a frame: each button's tint (its press and hover) and the immediate-mode commands.
    private static void ReadAsDrawn(GameEngine engine)
    {
        _ = engine.Scenes.Find("Button")!.GetComponent<UiButton>()!.CurrentTint;
        _ = engine.Gui.Commands.Count;
    }

    private static void Build(Scene scene)
    {
        var canvas = scene.CreateObject("Canvas");
        canvas.AddComponent<Canvas>().ReferenceResolution = new Vector2(1280f, 720f);
        var button = canvas.CreateChild("Button");
        button.AddComponent<UiRect>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200f, 80f));
        button.AddComponent<UiImage>();
        button.AddComponent<UiButton>().AddListener(() => { });
        var label = canvas.CreateChild("Label");
        label.AddComponent<UiRect>().Place(new Vector2(0.5f, 0.5f), new Vector2(0f, 100f), new Vector2(200f, 80f));
        label.AddComponent<UiText>().Text = "warm-up";
    }
}
