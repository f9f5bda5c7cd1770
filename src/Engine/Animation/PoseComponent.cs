using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Rendering;

namespace FowlPlay.Engine.Animation;

/// <summary>
/// Shared workings of the animator and the clip player: picks the clock, blends out of the last
/// pose on a change, and writes the result into the sibling <see cref="MeshRenderer"/>'s part poses.
/// </summary>
public abstract class PoseComponent : Component
{
    private MeshRenderer? _renderer;
    private Model? _boundModel;
    private Rig? _rig;
    private PoseBuffer? _output, _from, _sample;
    private float _fadeLength, _fadeElapsed;
    private bool _fading, _dirty = true;
    private HashSet<Motion>? _reportedMotions;

    /// <summary>Joints to pose with; null uses <see cref="Rig.Default"/> of the renderer's model.</summary>
    public Rig? Rig
    {
        get => _rig;
        set
        {
            _rig = value;
            _boundModel = null;
        }
    }

    /// <summary>Which clock moves the animation.</summary>
    public AnimatorUpdateMode UpdateMode { get; set; }

    /// <summary>Factor on the clock; 2 plays twice as fast.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>True while a change of motion is blending in.</summary>
    public bool IsBlending => _fading;

    /// <summary>The time in the current motion advanced by this frame's clock.</summary>
    protected abstract void Advance(float deltaTime);

    /// <summary>Writes the current motion into <paramref name="pose"/> (at rest); false when nothing plays and the pose should hold.</summary>
    protected abstract bool Sample(PoseBuffer pose, Rig rig);

    /// <inheritdoc />
    protected internal override void LateUpdate()
    {
        float clock = UpdateMode == AnimatorUpdateMode.UnscaledTime ? Engine.Time.RealDeltaTime : Engine.Time.DeltaTime;
        float delta = clock * Speed;
        Advance(delta);
        if (delta == 0f && !_dirty) return;
        WritePose(delta);
    }

    /// <summary>Blends from the pose shown now into whatever plays next, over <paramref name="seconds"/>.</summary>
    protected void BeginChange(float seconds)
    {
        _dirty = true;
        if (seconds <= 0f || _output is null)
        {
            _fading = false;
            return;
        }
        _from!.CopyFrom(_output);
        _fading = true;
        _fadeLength = seconds;
        _fadeElapsed = 0f;
    }

    /// <summary>Asks for the pose to be written even if the clock stands still.</summary>
    protected void MarkDirty() => _dirty = true;

    /// <summary>The slots of a motion's channels on the rig; warns once per motion about parts the model lacks.</summary>
    protected ReadOnlySpan<int> SlotsOf(Motion motion, Rig rig)
    {
        int[] slots = rig.Bind(motion);
        foreach (int slot in slots)
        {
            if (slot >= 0) continue;
            _reportedMotions ??= new HashSet<Motion>(ReferenceEqualityComparer.Instance);
            if (_reportedMotions.Add(motion))
            {
                Engine.Log.Warn($"Motion \"{motion.Name}\" moves parts that model \"{rig.Model.Name}\" lacks: {string.Join(", ", rig.MissingChannels(motion))}.");
            }
            break;
        }
        return slots;
    }

    /// <summary>Wraps a running time into a motion of <paramref name="length"/> seconds.</summary>
    protected static float WrapTime(float time, float length, WrapMode wrap)
    {
        if (wrap != WrapMode.Loop) return Math.Clamp(time, 0f, length);
        float t = time % length;
        return t < 0f ? t + length : t;
    }

    private void WritePose(float delta)
    {
        var rig = Bind();
        if (rig is null) return;
        _sample!.Reset();
        if (!Sample(_sample, rig))
        {
            _dirty = false;
            return;
        }
        if (_fading)
        {
            _fadeElapsed += MathF.Abs(delta);
            float weight = _fadeElapsed / _fadeLength;
            if (weight >= 1f) _fading = false;
            _output!.Blend(_from!, _sample, weight);
        }
        else
        {
            _output!.CopyFrom(_sample);
        }
        rig.Apply(_output, _renderer!.PartPoses);
        _dirty = false;
    }

    // Finds the renderer and sizes the buffers again only when the model changes.
    private Rig? Bind()
    {
        _renderer ??= SceneObject.GetComponent<MeshRenderer>();
        var model = _renderer?.Model;
        if (model is null) return null;
        if (!ReferenceEquals(model, _boundModel))
        {
            if (_rig is not null && !ReferenceEquals(_rig.Model, model))
            {
                Engine.Log.Warn($"{GetType().Name} on \"{SceneObject.Name}\": the rig is for model \"{_rig.Model.Name}\" but the renderer draws \"{model.Name}\"; using plain joints.");
                _rig = null;
            }
            _boundModel = model;
            int parts = model.Parts.Length;
            if (_output is null || _output.PartCount != parts)
            {
                _output = new PoseBuffer(parts);
                _from = new PoseBuffer(parts);
                _sample = new PoseBuffer(parts);
                _fading = false;
            }
            if (_renderer!.PartPoses is not { } poses || poses.Length != parts)
            {
                var fresh = new Matrix4x4[parts];
                for (int i = 0; i < parts; i++) fresh[i] = model.Parts[i].Local;
                _renderer.PartPoses = fresh;
            }
        }
        return _rig ?? Rig.Default(model);
    }
}
