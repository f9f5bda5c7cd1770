using FowlPlay.Engine.Scenes;

namespace FowlPlay.Desktop.Platform;

/// <summary>
/// Hands the memory a scene load freed back to the system, managed and native, once the new scene has
/// drawn for a moment (its textures, meshes and shaders made by then) and the work that runs beside the
/// first frames (the sounds rendered after the launch) is done, whose garbage would otherwise stay: once
/// then, and once more when that work ends if it was still running.
/// </summary>
public sealed class LoadTidy(Func<bool> backgroundWorkRunning)
{
    /// <summary>Frames a new scene draws before the tidy: its first sights are made by then.</summary>
    public const int FramesAfterLoad = 30;

    private Scene? _scene;
    private int _framesDrawn;
    private int _tidies;

    /// <summary>Times the native heap was trimmed.</summary>
    public int Trims { get; private set; }

    /// <summary>
    /// Counts a drawn frame of <paramref name="active"/>; tidies <see cref="FramesAfterLoad"/> frames after it
    /// became the active scene and, if background work was running then, again on the first frame without it.
    /// </summary>
    public void EndFrame(Scene active)
    {
        if (!ReferenceEquals(active, _scene))
        {
            _scene = active;
            _framesDrawn = 0;
            _tidies = 0;
        }
        if (++_framesDrawn < FramesAfterLoad || _tidies == 2) return;
        bool working = backgroundWorkRunning();
        if (_tidies == 1 && working) return;
        // A tidy with no work running is the last one this scene needs.
        _tidies = working ? 1 : 2;
        // Building the scene left garbage the collector would keep its memory for; steady play makes none, so
        // it is given back here (about 20 ms each time, while the level's briefing is up), managed first.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
        Trims++;
    }
}
