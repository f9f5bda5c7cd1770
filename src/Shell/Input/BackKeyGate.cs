namespace FowlPlay.Shell.Input;

/// <summary>
/// Lets the host app have the back key (Escape) first: a press the host takes (to close its video or
/// dialog) is kept from the game until the key is released.
/// </summary>
public sealed class BackKeyGate(Func<bool>? hostTakesBack)
{
    private bool _wasDown;
    private bool _takenByHost;

    /// <summary>What the game should see of the back key, given whether it is physically down now.</summary>
    public bool Filter(bool down)
    {
        if (down && !_wasDown) _takenByHost = hostTakesBack?.Invoke() == true;
        _wasDown = down;
        if (!down) _takenByHost = false;
        return down && !_takenByHost;
    }
}
