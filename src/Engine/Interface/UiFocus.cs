using System.Numerics;
using FowlPlay.Engine.Input;

namespace FowlPlay.Engine.Interface;

/// <summary>
/// Moves a focus over the buttons a person could click now, so screens work without a pointer: the
/// arrows, the d-pad and the left stick move it to the nearest button that way on its row (or column), or to the only button that way, Tab and Shift+Tab step
/// through the buttons in reading order, and Enter, Space or gamepad A press the focused one. The first
/// move shows the focus on the largest button; left and right step a slider on the focused button's
/// object (<see cref="IUiAdjustable"/>) instead of moving. A button counts only while the pointer could reach it
/// (nothing covers its centre), so a dialog keeps the focus inside it. Allocates nothing per frame.
/// </summary>
public sealed class UiFocus
{
    /// <summary>A stick or d-pad past this counts as a push; it must come back under <see cref="StickRelease"/> before the next.</summary>
    public const float StickPush = 0.5f;

    /// <summary>Where a pushed stick counts as let go.</summary>
    public const float StickRelease = 0.3f;

    /// <summary>Axis names read for moves: the d-pad and the left stick, y up.</summary>
    public static readonly string[] HorizontalAxes = [AxisNames.DpadX, AxisNames.LeftStickX];

    /// <inheritdoc cref="HorizontalAxes" />
    public static readonly string[] VerticalAxes = [AxisNames.DpadY, AxisNames.LeftStickY];

    private readonly UiSystem _ui;
    private readonly List<UiButton> _candidates = new();
    private bool _stickHeld;

    internal UiFocus(UiSystem ui) => _ui = ui;

    /// <summary>The focused button, or null.</summary>
    public UiButton? Focused { get; private set; }

    /// <summary>False while play owns the keys (the game switches it off); then the focus neither moves nor presses.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Focuses a button (or none).</summary>
    public void Focus(UiButton? button) => Focused = button;

    /// <summary>Reads this frame's keys and axes; called after the pointer's dispatch.</summary>
    internal void Process(InputState input)
    {
        if (Focused is { } focused && !IsReachable(focused)) Focused = null;
        if (!Enabled) return;
        Vector2 direction = Direction(input);
        bool tab = input.GetKeyDown(KeyCode.Tab);
        bool press = input.GetKeyDown(KeyCode.Return) || input.GetKeyDown(KeyCode.Space) || input.GetKeyDown(KeyCode.JoystickButton0);
        if (direction == Vector2.Zero && !tab && !press) return;

        _ui.CollectReachable(_candidates);
        if (_candidates.Count == 0) return;
        if (Focused is null)
        {
            // The first move or press only shows where the focus is, so nothing is pressed unseen.
            Focused = Largest();
            return;
        }
        if (press)
        {
            if (Focused.Interactable) Focused.RaiseClick();
            return;
        }
        if (!tab && direction.Y == 0f && Focused.SceneObject.GetComponent<IUiAdjustable>() is { } adjustable)
        {
            adjustable.Adjust((int)direction.X);
            return;
        }
        bool back = input.GetKey(KeyCode.LeftShift) || input.GetKey(KeyCode.RightShift);
        Focused = tab ? Step(back ? -1 : 1) : Nearest(direction) ?? Focused;
    }

    private Vector2 Direction(InputState input)
    {
        var keys = new Vector2(
            (input.GetKeyDown(KeyCode.RightArrow) ? 1f : 0f) - (input.GetKeyDown(KeyCode.LeftArrow) ? 1f : 0f),
            (input.GetKeyDown(KeyCode.UpArrow) ? 1f : 0f) - (input.GetKeyDown(KeyCode.DownArrow) ? 1f : 0f));
        if (keys != Vector2.Zero) return keys;
        Vector2 stick = Vector2.Zero;
        for (int i = 0; i < HorizontalAxes.Length; i++)
        {
            float x = input.GetAxisRaw(HorizontalAxes[i]), y = input.GetAxisRaw(VerticalAxes[i]);
            if (MathF.Max(MathF.Abs(x), MathF.Abs(y)) > MathF.Max(MathF.Abs(stick.X), MathF.Abs(stick.Y))) stick = new Vector2(x, y);
        }
        float strength = MathF.Max(MathF.Abs(stick.X), MathF.Abs(stick.Y));
        if (_stickHeld)
        {
            _stickHeld = strength > StickRelease;
            return Vector2.Zero;
        }
        if (strength < StickPush) return Vector2.Zero;
        _stickHeld = true;
        // The stronger direction wins, so a diagonal push moves along one line.
        return MathF.Abs(stick.X) >= MathF.Abs(stick.Y) ? new Vector2(MathF.Sign(stick.X), 0f) : new Vector2(0f, MathF.Sign(stick.Y));
    }

    private bool IsReachable(UiButton button) => button.IsActiveAndEnabled && _ui.ButtonAt(RectOf(button).Center) == button;

    private UiButton Largest()
    {
        var best = _candidates[0];
        for (int i = 1; i < _candidates.Count; i++)
        {
            if (Area(_candidates[i]) > Area(best) + 1f) best = _candidates[i];
        }
        return best;
    }

    private UiButton Step(int by)
    {
        // Reading order: top to bottom (y grows upward), then left to right.
        _candidates.Sort(static (a, b) =>
        {
            Vector2 pa = RectOf(a).Center, pb = RectOf(b).Center;
            return MathF.Abs(pa.Y - pb.Y) > 8f ? pb.Y.CompareTo(pa.Y) : pa.X.CompareTo(pb.X);
        });
        int at = _candidates.IndexOf(Focused!);
        return _candidates[((at < 0 ? 0 : at + by) % _candidates.Count + _candidates.Count) % _candidates.Count];
    }

    private UiButton? Nearest(Vector2 direction)
    {
        Rect from = RectOf(Focused!);
        UiButton? best = null, onlyAhead = null;
        int ahead = 0, bestLine = Aside;
        float bestScore = float.MaxValue;
        foreach (var candidate in _candidates)
        {
            if (candidate == Focused) continue;
            Rect to = RectOf(candidate);
            Vector2 offset = to.Center - from.Center;
            float along = Vector2.Dot(offset, direction);
            if (along <= 1f) continue;
            ahead++;
            onlyAhead = candidate;
            int line = LineOf(from, to, direction);
            if (line == Aside) continue;
            // Straight ahead beats a shorter hop off to the side.
            float across = MathF.Abs(offset.X * direction.Y - offset.Y * direction.X);
            float score = along + across * 2f;
            if (line < bestLine || (line == bestLine && score < bestScore))
            {
                bestLine = line;
                bestScore = score;
                best = candidate;
            }
        }
        // With nothing near level, a lone button that way is where the push points; among several scattered
        // off to the sides any pick would be a guess, a leap to a far corner, so the focus stays.
        return best ?? (ahead == 1 ? onlyAhead : null);
    }

    private const int Level = 0, NearlyLevel = 1, Aside = 2;

    // Level: the two share some of a row (of a column, for up and down). Nearly level: they would if this
    // button's row (column) reached out by its shorter side each way. Two arrows at once (a diagonal)
    // count every button level.
    private static int LineOf(Rect from, Rect to, Vector2 direction)
    {
        if (direction.X != 0f && direction.Y != 0f) return Level;
        bool across = direction.Y == 0f;
        float min = across ? from.Y : from.X, max = across ? from.YMax : from.XMax;
        float toMin = across ? to.Y : to.X, toMax = across ? to.YMax : to.XMax;
        if (toMin < max && min < toMax) return Level;
        float grow = MathF.Min(from.Width, from.Height);
        return toMin < max + grow && min - grow < toMax ? NearlyLevel : Aside;
    }

    private static Rect RectOf(UiButton button) => button.SceneObject.GetComponent<UiRect>()?.ScreenRect ?? default;

    private static float Area(UiButton button)
    {
        var rect = RectOf(button);
        return rect.Width * rect.Height;
    }
}
