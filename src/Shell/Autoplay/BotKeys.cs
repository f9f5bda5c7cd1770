using FowlPlay.Engine.Input;

namespace FowlPlay.Shell.Autoplay;

/// <summary>
/// The keys and buttons the bot holds, written into the engine's input feed once a frame. A key
/// the bot stops wanting is released only if the bot held it, so it never lifts a key that a
/// script or the real keyboard holds.
/// </summary>
internal sealed class BotKeys(InputFeed feed)
{
    /// <summary>Every key the bot ever presses.</summary>
    public static readonly KeyCode[] Used =
    [
        KeyCode.W, KeyCode.A, KeyCode.S, KeyCode.D, KeyCode.LeftShift, KeyCode.Space, KeyCode.R, KeyCode.Mouse0, KeyCode.Mouse1,
    ];

    private readonly bool[] _wanted = new bool[Used.Length];
    private readonly bool[] _held = new bool[Used.Length];

    /// <summary>True when the bot held the key in the last applied frame.</summary>
    public bool WasHeld(KeyCode key) => _held[IndexOf(key)];

    /// <summary>Wants a key held (true) or free (false) in the coming frame.</summary>
    public void Want(KeyCode key, bool down) => _wanted[IndexOf(key)] = down;

    /// <summary>Frees every key in the coming frame.</summary>
    public void WantNone() => Array.Clear(_wanted);

    /// <summary>Writes the wanted keys into the feed.</summary>
    public void Apply()
    {
        for (int i = 0; i < Used.Length; i++)
        {
            if (_wanted[i]) feed.SetKey(Used[i], true);
            else if (_held[i]) feed.SetKey(Used[i], false);
            _held[i] = _wanted[i];
        }
    }

    /// <summary>Turns the view: pointer axes for the coming frame, in axis units.</summary>
    public void Look(float x, float y) => feed.AddPointerAxes(x, y);

    /// <summary>One step of the mouse wheel (cycles the weapon).</summary>
    public void WheelStep() => feed.AddWheel(1f);

    private static int IndexOf(KeyCode key)
    {
        for (int i = 0; i < Used.Length; i++)
        {
            if (Used[i] == key) return i;
        }
        throw new ArgumentOutOfRangeException(nameof(key), key, "The bot does not use this key.");
    }
}
