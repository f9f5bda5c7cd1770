namespace FowlPlay.Engine.Animation;

/// <summary>
/// Plays one named clip of a <see cref="ClipSet"/> at a time. Asking for a clip the set lacks writes
/// one engine warning per name and changes nothing.
/// </summary>
public sealed class ClipPlayer : PoseComponent
{
    private HashSet<string>? _reportedNames;
    private AnimationClip? _clip;
    private float _time;
    private bool _playing;
    private bool _finalPending;

    /// <summary>The clips this player can play.</summary>
    public ClipSet? Clips { get; set; }

    /// <summary>Clip started when the component starts, or null.</summary>
    public string? PlayOnStart { get; set; }

    /// <summary>Name of the clip last played, or null.</summary>
    public string? CurrentClip => _clip?.Name;

    /// <summary>True while a clip runs: a looping or clamp-forever clip always, a once clip until its end.</summary>
    public bool IsPlaying => _playing;

    /// <summary>Seconds into the current clip (on the clip's own clock).</summary>
    public float ClipTime => _time;

    /// <summary>Starts a clip from its beginning at once; false when the set has no such clip.</summary>
    public bool Play(string clipName) => CrossFade(clipName, 0f);

    /// <summary>Starts a clip from its beginning, blending from the shown pose over <paramref name="seconds"/>.</summary>
    public bool CrossFade(string clipName, float seconds)
    {
        var clip = Clips?.Find(clipName);
        if (clip is null)
        {
            _reportedNames ??= new HashSet<string>(StringComparer.Ordinal);
            if (_reportedNames.Add(clipName))
            {
                Engine.Log.Warn($"ClipPlayer on \"{SceneObject.Name}\" has no clip \"{clipName}\" in set \"{Clips?.Name ?? "(none)"}\".");
            }
            return false;
        }
        _clip = clip;
        _time = 0f;
        _playing = true;
        BeginChange(seconds);
        return true;
    }

    /// <summary>Stops the clip; the pose holds where it is.</summary>
    public void Stop() => _playing = false;

    /// <inheritdoc />
    protected internal override void Start()
    {
        if (PlayOnStart is not null && _clip is null) Play(PlayOnStart);
    }

    /// <inheritdoc />
    protected override void Advance(float deltaTime)
    {
        if (!_playing || _clip is null) return;
        _time += deltaTime * _clip.Speed;
        if (_clip.Wrap == WrapMode.Once && _time >= _clip.Motion.Length)
        {
            _time = _clip.Motion.Length;
            _playing = false;
            // The last pose still has to be written once; after that it holds.
            _finalPending = true;
            MarkDirty();
        }
    }

    /// <inheritdoc />
    protected override bool Sample(PoseBuffer pose, Rig rig)
    {
        if (_clip is null || (!_playing && !_finalPending)) return false;
        _finalPending = false;
        var motion = _clip.Motion;
        motion.Evaluate(WrapTime(_time, motion.Length, _clip.Wrap), pose, SlotsOf(motion, rig));
        return true;
    }
}
