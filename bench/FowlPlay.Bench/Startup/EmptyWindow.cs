using System.Diagnostics;
using Raylib_cs;

namespace FowlPlay.Bench.Startup;

/// <summary>
/// The floor of a launch: a raylib window opened as the game opens its own, one frame with a line of
/// text drawn and shown, then a line on stdout that the start-up benchmark waits for.
/// </summary>
public static class EmptyWindow
{
    /// <summary>The line written once the first frame is shown.</summary>
    public const string FirstFrameLine = "empty window: first frame";

    /// <summary>Opens the window, shows one frame, reports and closes.</summary>
    public static int Run()
    {
        var sinceStart = Stopwatch.StartNew();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(1280, 720, "empty");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("empty window: no window could be opened (is there a display?)");
            return 1;
        }
        long windowOpen = sinceStart.ElapsedMilliseconds;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.DarkGray);
        Raylib.DrawText("empty", 8, 8, 14, Color.White);
        Raylib.EndDrawing();
        Console.WriteLine($"{FirstFrameLine} {sinceStart.ElapsedMilliseconds} ms after start-up began, window open {windowOpen} ms");
        Console.Out.Flush();
        Raylib.CloseWindow();
        return 0;
    }
}
