namespace FowlPlay.Engine.Timing;

/// <summary>The game clock, the real clock, frame times and the time scale.</summary>
public sealed class GameTime
{
    /// <summary>Length of one physics step in game seconds.</summary>
    public const float FixedDeltaTime = 0.02f;

    /// <summary>The longest frame time the game clock will take in one frame.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    private double _time;
    private double _realTime;
    private float _timeScale = 1f;

    /// <summary>Game seconds since launch; stands still while the time scale is 0.</summary>
    public float Time => (float)_time;

    /// <summary>The game clock in double precision.</summary>
    public double TimeExact => _time;

    /// <summary>Game seconds of this frame (the physics step inside a physics step).</summary>
    public float DeltaTime => InPhysicsStep ? FixedDeltaTime : FrameDeltaTime;

    /// <summary>Game seconds of this frame, even inside a physics step.</summary>
    public float FrameDeltaTime { get; private set; }

    /// <summary>Real seconds since launch.</summary>
    public float RealTime => (float)_realTime;

    /// <summary>The real clock in double precision.</summary>
    public double RealTimeExact => _realTime;

    /// <summary>Real seconds of this frame.</summary>
    public float RealDeltaTime { get; private set; }

    /// <summary>Factor from real to game time; 0 stops the game clock and physics.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set
        {
            if (value < 0f || float.IsNaN(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale cannot be negative.");
            _timeScale = value;
        }
    }

    /// <summary>Frames begun since launch.</summary>
    public int FrameCount { get; private set; }

    /// <summary>True while the engine runs physics steps.</summary>
    public bool InPhysicsStep { get; internal set; }

    internal double PhysicsAccumulator { get; set; }

    internal void BeginFrame(float realDeltaTime)
    {
        if (realDeltaTime < 0f || float.IsNaN(realDeltaTime)) realDeltaTime = 0f;
        FrameCount++;
        RealDeltaTime = realDeltaTime;
        _realTime += realDeltaTime;
        FrameDeltaTime = MathF.Min(realDeltaTime, MaximumDeltaTime) * _timeScale;
        _time += FrameDeltaTime;
        PhysicsAccumulator += FrameDeltaTime;
    }
}
