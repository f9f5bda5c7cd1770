using System.Numerics;
using FowlPlay.Engine.Input;
using FowlPlay.Engine.Interface;

namespace FowlPlay.Engine.Driving;

/// <summary>
/// Steps an engine at a fixed frame time and feeds it input as a player would: keys, clicks on
/// named elements or at points, touches and pointer movement. Tests and scripted runs use it.
/// </summary>
public sealed class HeadlessDriver
{
    /// <summary>Frames that a wait for game time may take before it gives up.</summary>
    public const int MaxFramesPerWait = 200_000;

    /// <summary>A driver stepping <paramref name="engine"/> by <paramref name="frameTime"/> real seconds a frame.</summary>
    public HeadlessDriver(GameEngine engine, float frameTime = 1f / 60f)
    {
        if (frameTime <= 0f) throw new ArgumentOutOfRangeException(nameof(frameTime), frameTime, "The frame time must be positive.");
        Engine = engine;
        FrameTime = frameTime;
    }

    /// <summary>The engine driven.</summary>
    public GameEngine Engine { get; }

    /// <summary>Real seconds per frame.</summary>
    public float FrameTime { get; }

    /// <summary>Called after every frame the driver steps (the window draws it, a script checks it).</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        Engine.Step(FrameTime);
        AfterFrame?.Invoke();
    }

    /// <summary>Runs frames.</summary>
    public void StepFrames(int frames)
    {
        for (int i = 0; i < frames; i++) Step();
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of real time have passed.</summary>
    public void WaitReal(float seconds) => StepFrames((int)MathF.Ceiling(seconds / FrameTime - 1e-4f));

    /// <summary>Runs frames until the game clock has advanced by <paramref name="seconds"/>.</summary>
    public void AdvanceGameTime(float seconds)
    {
        double target = Engine.Time.TimeExact + seconds - 1e-6;
        for (int i = 0; Engine.Time.TimeExact < target; i++)
        {
            if (i == MaxFramesPerWait) throw new TimeoutException($"The game clock did not advance {seconds} s in {MaxFramesPerWait} frames (time scale {Engine.Time.TimeScale}).");
            Step();
        }
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; false when it did not within <paramref name="maxFrames"/>.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 10_000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>Holds a key for one frame, then releases it in the next.</summary>
    public void TapKey(KeyCode key)
    {
        Engine.Feed.SetKey(key, true);
        Step();
        Engine.Feed.SetKey(key, false);
        Step();
    }

    /// <summary>Holds or releases a key; the change shows in the next frame.</summary>
    public void SetKey(KeyCode key, bool down) => Engine.Feed.SetKey(key, down);

    /// <summary>Presses and releases the pointer on the centre of the first active element of that name.</summary>
    public void Click(string elementName)
    {
        var element = Engine.Ui.FindElement(elementName)
            ?? throw new InvalidOperationException($"No active interface element is named \"{elementName}\".");
        ClickAt(element.ScreenRect.Center);
    }

    /// <summary>True when an active interface element of that name exists.</summary>
    public bool HasElement(string elementName) => Engine.Ui.FindElement(elementName) is not null;

    /// <summary>Presses the pointer at a pixel position (origin bottom left) for one frame, then releases it.</summary>
    public void ClickAt(Vector2 position, int fingerId = 0)
    {
        Engine.Feed.SetFinger(fingerId, position);
        Step();
        Engine.Feed.ReleaseFinger(fingerId);
        Step();
    }

    /// <summary>Puts a finger down (or moves it) for the next frame.</summary>
    public void TouchMove(int fingerId, Vector2 position) => Engine.Feed.SetFinger(fingerId, position);

    /// <summary>Lifts a finger in the next frame.</summary>
    public void TouchEnd(int fingerId) => Engine.Feed.ReleaseFinger(fingerId);

    /// <summary>Moves the pointer axes by (dx, dy) for the next frame.</summary>
    public void Look(float dx, float dy) => Engine.Feed.AddPointerAxes(dx, dy);

    /// <summary>The string an interface text object of that name shows, or null.</summary>
    public string? TextOf(string objectName) =>
        Engine.Scenes.FindIncludingInactive(objectName)?.GetComponent<UiText>()?.Text;
}
