#pragma warning disable IDE1006 // names are the scene's own
using System.Collections;
using System.Globalization;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Timing;

namespace FowlPlay.Game.Mission;

/// <summary>
/// The frame rate in a small draggable immediate-mode window: averaged over <see cref="frequency"/>
/// seconds of game time and tinted green, red or yellow by its rating. It reads nothing of the game.
/// </summary>
public sealed class FPS : Component
{
    /// <summary>The readout's label after the rate.</summary>
    public const string Suffix = " FPS";

    /// <summary>Unity-style primaries, as the window's ratings.</summary>
    public static readonly Color32 Green = new(0, 255, 0), Red = new(255, 0, 0), Yellow = new(255, 235, 4);

    /// <summary>The window's place and size in screen pixels; dragging moves it.</summary>
    public Rect startRect = new(10f, 10f, 75f, 50f);

    /// <summary>Tint the window with the rating colour; false keeps it white.</summary>
    public bool updateColor = true;

    /// <summary>The window can be dragged.</summary>
    public bool allowDrag = true;

    /// <summary>Sampling interval in seconds of game time.</summary>
    public float frequency = 0.5f;

    /// <summary>Decimals shown, used clamped to 0 … 10.</summary>
    public int nbDecimal = 1;

    /// <summary>Sum of the per-frame samples of the current interval.</summary>
    public float accum;

    /// <summary>Frames in the current interval.</summary>
    public int frames;

    /// <summary>Rating colour of the last sample.</summary>
    public Color32 color = Color32.White;

    /// <summary>The last rate, formatted.</summary>
    public string sFPS = "";

    /// <summary>The label style, made at the first interface pass.</summary>
    public GuiStyle? style;

    private Action<int>? _content;
    private string _label = Suffix;
    private string _labelOf = "";

    /// <summary>The rating colour of a rate: at least 30 (or not a number) green, above 10 red, else yellow.</summary>
    public static Color32 Rating(float rate) => !(rate < 30f) ? Green : rate > 10f ? Red : Yellow;

    /// <summary>A rate as a fixed-point decimal with <paramref name="decimals"/> clamped to 0 … 10.</summary>
    public static string Format(float rate, int decimals) =>
        rate.ToString("f" + Math.Clamp(decimals, 0, 10).ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    /// <inheritdoc />
    protected override void Start() => StartRoutine(Sample());

    /// <inheritdoc />
    protected override void Update()
    {
        // A paused frame has no duration in game time: it is not counted, so the readout after a pause is a rate, not NaN.
        float frameTime = Engine.Time.DeltaTime;
        if (frameTime <= 0f) return;
        accum += Engine.Time.TimeScale / frameTime;
        frames++;
    }

    /// <inheritdoc />
    protected override void OnGui()
    {
        var gui = Engine.Gui;
        style ??= new GuiStyle(gui.LabelStyle) { TextColor = Color32.White, Alignment = TextAnchor.MiddleCenter };
        gui.Color = updateColor ? color : Color32.White;
        _content ??= DoMyWindow;
        startRect = gui.Window(0, startRect, _content, "");
    }

    /// <summary>The window's content: the rate and " FPS" filling it, and the whole window as its drag area.</summary>
    public void DoMyWindow(int windowID)
    {
        var gui = Engine.Gui;
        // The label is built when the readout changes, not every pass.
        if (!ReferenceEquals(_labelOf, sFPS))
        {
            _labelOf = sFPS;
            _label = sFPS + Suffix;
        }
        gui.Label(new Rect(0f, 0f, startRect.Width, startRect.Height), _label, style!);
        if (allowDrag) gui.DragWindow(new Rect(0f, 0f, Engine.Input.ScreenWidth, Engine.Input.ScreenHeight));
    }

    private IEnumerator Sample()
    {
        accum = 0f;
        frames = 1;
        while (!Engine.QuitRequested)
        {
            float rate = accum / Math.Max(frames, 1);
            sFPS = Format(rate, nbDecimal);
            color = Rating(rate);
            accum = 0f;
            frames = 0;
            yield return new WaitForSeconds(frequency);
        }
    }
}
