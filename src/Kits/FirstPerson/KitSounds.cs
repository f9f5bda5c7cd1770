using System.Runtime.CompilerServices;
using FowlPlay.Engine;
using FowlPlay.Engine.Audio;

namespace FowlPlay.Kits.FirstPerson;

/// <summary>
/// The kit's sounds of one engine: a clip slot (or several, picked at random) per role, and the
/// game's gates. Each role has a gate kind (<see cref="GateOf"/>); the kit calls the matching
/// hook at the moment the sound is due, so a change of setting applies from the next sound on.
/// An empty slot plays nothing.
/// </summary>
public sealed class KitSounds
{
    private static readonly ConditionalWeakTable<GameEngine, KitSounds> PerEngine = new();
    private static readonly int RoleCount = Enum.GetValues<SoundRole>().Length;

    private readonly AudioClip[][] _clips = new AudioClip[RoleCount][];
    private readonly SoundGate[] _gates = new SoundGate[RoleCount];

    /// <summary>Empty slots with the default gates.</summary>
    public KitSounds()
    {
        for (int i = 0; i < RoleCount; i++) _clips[i] = [];
        SetGate(SoundGate.SourceVolume, SoundRole.WeaponReady, SoundRole.EmptyClick, SoundRole.FireModeOrZoomClick, SoundRole.Pull, SoundRole.ReloadStart, SoundRole.ReloadEnd);
        SetGate(SoundGate.PlayWhenAllowed, SoundRole.BulletImpact, SoundRole.SightsUp, SoundRole.SightsDown, SoundRole.ShellBounce,
            SoundRole.HitConfirm, SoundRole.KillConfirm, SoundRole.Warning, SoundRole.GoalReached);
        SetGate(SoundGate.VolumeScale, SoundRole.MeleeBlock, SoundRole.Pain, SoundRole.Death, SoundRole.SlowMotionStart, SoundRole.SlowMotionEnd);
    }

    /// <summary>The sounds of an engine, made on first use.</summary>
    public static KitSounds Of(GameEngine engine) => PerEngine.GetValue(engine, static _ => new KitSounds());

    /// <summary>"Source volume" hook: called just before a sound of such a role plays on the source, which it may turn up or down.</summary>
    public Action<SoundRole, AudioSource>? SourceVolume { get; set; }

    /// <summary>"Play only when allowed" hook: false skips the sound; unset allows it.</summary>
    public Func<SoundRole, bool>? PlayAllowed { get; set; }

    /// <summary>"Volume scale" hook: the one-shot's volume scale, or null to skip the sound; unset plays at 1.</summary>
    public Func<SoundRole, float?>? VolumeScale { get; set; }

    /// <summary>Puts one clip (or none) in a role's slot.</summary>
    public void Set(SoundRole role, AudioClip? clip) => _clips[(int)role] = clip is null ? [] : [clip];

    /// <summary>Puts several clips in a role's slot; one is picked at random each time.</summary>
    public void Set(SoundRole role, params AudioClip[] clips) => _clips[(int)role] = [.. clips];

    /// <summary>The clips of a role.</summary>
    public IReadOnlyList<AudioClip> Clips(SoundRole role) => _clips[(int)role];

    /// <summary>The gate kind of a role.</summary>
    public SoundGate GateOf(SoundRole role) => _gates[(int)role];

    /// <summary>Gives roles another gate kind.</summary>
    public void SetGate(SoundGate gate, params SoundRole[] roles)
    {
        foreach (var role in roles) _gates[(int)role] = gate;
    }

    /// <summary>Plays a role's sound on a source through its gate; <paramref name="clip"/> overrides the slot. True when a one-shot started.</summary>
    public bool Play(SoundRole role, AudioSource? source, GameEngine engine, AudioClip? clip = null)
    {
        if (source is null) return false;
        clip ??= Pick(role, engine);
        if (clip is null) return false;
        float scale = 1f;
        switch (GateOf(role))
        {
            case SoundGate.SourceVolume:
                SourceVolume?.Invoke(role, source);
                break;
            case SoundGate.PlayWhenAllowed:
                if (PlayAllowed is { } allowed && !allowed(role)) return false;
                break;
            case SoundGate.VolumeScale:
                if (VolumeScale is { } scaleOf)
                {
                    if (scaleOf(role) is not float value) return false;
                    scale = value;
                }
                break;
        }
        if (!source.IsActiveAndEnabled) return false;
        source.PlayOneShot(clip, scale);
        return true;
    }

    private AudioClip? Pick(SoundRole role, GameEngine engine)
    {
        var clips = _clips[(int)role];
        return clips.Length switch
        {
            0 => null,
            1 => clips[0],
            _ => clips[engine.Random.Range(0, clips.Length)],
        };
    }
}
