using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Logging;

namespace FowlPlay.Desktop.Audio;

/// <summary>
/// The sounds made from clips, one per clip. A clip whose samples do not exist yet is generated on a
/// worker, since a music track takes about half a second to make and the frame must not wait for it.
/// </summary>
internal sealed class ClipBank(ISoundDevice device, DebugLog log, Func<Action, Task> runInBackground)
{
    /// <summary>What <see cref="SoundOf"/> answers while a clip's samples are still being made.</summary>
    public const int Pending = -2;

    private readonly Dictionary<int, int> _sounds = new();
    private readonly Dictionary<int, Task> _generating = new();

    /// <summary>Every sound made so far (−1 for clips that could not be).</summary>
    public Dictionary<int, int>.ValueCollection Sounds => _sounds.Values;

    /// <summary>True once the clip's samples exist; until then they are being generated on a worker.</summary>
    public bool IsReady(AudioClip clip)
    {
        if (clip.IsGenerated) return true;
        if (!_generating.TryGetValue(clip.Id, out var work))
        {
            work = runInBackground(() => _ = clip.Samples);
            _generating.Add(clip.Id, work);
        }
        if (!work.IsCompleted) return false;
        _generating.Remove(clip.Id);
        return true;
    }

    /// <summary>The clip's sound; −1 when it cannot be heard; <see cref="Pending"/> while generating, unless <paramref name="wait"/>.</summary>
    public int SoundOf(AudioClip clip, bool wait = false)
    {
        if (_sounds.TryGetValue(clip.Id, out int sound)) return sound;
        if (!clip.IsGenerated)
        {
            _generating.TryGetValue(clip.Id, out var work);
            if (!wait)
            {
                if (!IsReady(clip)) return Pending;
            }
            else if (work is not null)
            {
                // A one-shot cannot start late, so it waits for a clip already on its way.
                try
                {
                    work.Wait();
                }
                catch (AggregateException)
                {
                    // Load reads the samples again below and reports the failure once.
                }
            }
        }
        _generating.Remove(clip.Id);
        sound = Load(clip);
        _sounds.Add(clip.Id, sound);
        return sound;
    }

    private int Load(AudioClip clip)
    {
        try
        {
            return device.Load(clip);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A clip that fails to generate stays silent; the game goes on.
            log.Write($"audio: clip \"{clip.Name}\" could not be loaded ({e.Message})");
            return -1;
        }
    }
}
