using FowlPlay.Engine;
using FowlPlay.Engine.Input;

namespace FowlPlay.Bench.Levels;

/// <summary>Plays a level crudely through the input feed: walks in a wobbling line, sweeps the view and fires.</summary>
internal static class LevelPlayer
{
    public static void Feed(GameEngine engine, int frame)
    {
        // The desktop grants capture when the game asks; headless, the benchmark stands in for it.
        engine.Cursor.IsCaptured = engine.Cursor.CaptureRequested;
        int phase = frame % 240;
        engine.Feed.SetKey(KeyCode.W, phase < 180);
        engine.Feed.SetKey(KeyCode.A, phase is >= 60 and < 90);
        engine.Feed.SetKey(KeyCode.D, phase is >= 120 and < 150);
        engine.Feed.AddPointerAxes(MathF.Sin(frame * 0.02f) * 0.6f, MathF.Sin(frame * 0.013f) * 0.15f);
        engine.Feed.SetKey(KeyCode.Mouse0, frame % 20 < 2);
        engine.Feed.SetKey(KeyCode.R, frame % 600 == 300);
    }
}
