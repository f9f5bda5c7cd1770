namespace FowlPlay.Desktop.Audio;

/// <summary>A few aliases of one clip for one-shots, so a burst of the same sound overlaps instead of cutting itself off.</summary>
internal sealed class OneShotPool(int baseSound)
{
    public const int Size = 4;

    private readonly int[] _handles = [-1, -1, -1, -1];
    private int _next;

    public IEnumerable<int> Handles => _handles;

    /// <summary>An idle alias, a new one while the pool has room, else the one started longest ago; −1 when none can be made.</summary>
    public int Take(ISoundDevice device)
    {
        for (int i = 0; i < Size; i++)
        {
            int handle = _handles[i];
            if (handle >= 0 && !device.IsPlaying(handle)) return handle;
            if (handle < 0)
            {
                _handles[i] = device.Alias(baseSound);
                return _handles[i];
            }
        }
        int oldest = _handles[_next];
        _next = (_next + 1) % Size;
        return oldest;
    }
}
