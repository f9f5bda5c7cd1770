/*
 * Each frame, combines look, movement and weapon state into one local position and rotation for
 * the weapon model. Kick only adds recoil; Update decays it, along with the sway and bob phase
 * kept between frames. If the model has a "Pump" part, the constructor gives the renderer a pose
 * array whose pump entry Update rewrites.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Rendering;

namespace FowlPlay.Kits.FirstPerson;

/// <summary>How the weapon model moves in the view: sights, sway from the look, walking bob, recoil kick, drawing, reloading and the pump.</summary>
internal sealed class WeaponMotion
{
    private const float MaxSway = 0.035f;

    private readonly WeaponDefinition _definition;
    private readonly Transform _model;
    private readonly MeshRenderer? _renderer;
    private readonly Matrix4x4[]? _poses;
    /// <summary>
    /// Stays −1 without a pump; _poses is then null, which keeps Update from indexing with it.
    /// </summary>
    private readonly int _pump = -1;
    private Vector2 _sway;
    private float _kick;
    private float _bobPhase;

    public WeaponMotion(WeaponDefinition definition, Transform model)
    {
        _definition = definition;
        _model = model;
        _renderer = model.SceneObject.GetComponent<MeshRenderer>();
        if (_renderer?.Model is not { } m) return;
        _pump = m.IndexOf("Pump");
        if (_pump < 0) return;
        _poses = new Matrix4x4[m.Parts.Length];
        for (int i = 0; i < _poses.Length; i++) _poses[i] = m.Parts[i].Local;
        _renderer.PartPoses = _poses;
    }

    /// <summary>
    /// Quick shots stack only to 1.5: a kick at 0.8 gives 1.5, not 1.8.
    /// </summary>
    public void Kick() => _kick = MathF.Min(_kick + 1f, 1.5f);

    /// <summary>Poses the model for this frame; the fractions run 0..1.</summary>
    public void Update(float dt, Vector2 turn, float speed, bool grounded, float aim, float drawn, float reload, float pump)
    {
        var d = _definition;
        var swayTarget = Vector2.Clamp(-turn * d.SwayPerDegree, new Vector2(-MaxSway), new Vector2(MaxSway)) * (1f - 0.7f * aim);
        // The exponential keeps the easing independent of frame rate; at 1/60 s it closes about
        // 18% of the gap.
        _sway = Vector2.Lerp(_sway, swayTarget, 1f - MathF.Exp(-12f * dt));
        // The 0.4 lets the kick reach zero instead of trailing off: it falls at 9.8 per second
        // from 1, but still 2.8 near 0.
        _kick = MathF.Max(0f, _kick - 7f * dt * (0.4f + _kick));
        float bobAmount = grounded ? Math.Clamp(speed / 4f, 0f, 1.8f) * (1f - 0.85f * aim) : 0f;
        _bobPhase += dt * (4f + 2.2f * speed);
        var bob = new Vector3(MathF.Sin(_bobPhase) * 0.008f, -MathF.Abs(MathF.Cos(_bobPhase)) * 0.01f, 0f) * bobAmount;

        Vector3 position = Vector3.Lerp(d.HipPosition, d.AimPosition, aim) + new Vector3(_sway.X, _sway.Y, 0f) + bob;
        position.Z += _kick * d.KickBack;
        position.Y -= (1f - drawn) * 0.3f + reload * 0.07f;
        _model.LocalPosition = position;
        _model.LocalEulerAngles = new Vector3(-_kick * 4f + (1f - drawn) * 30f + reload * 12f, _sway.X * 60f, reload * 25f);

        if (_poses is not null && _renderer?.Model is { } model)
        {
            // Half a sine wave: 0 at pump 0, 0.09 back at 0.5, and home again at 1.
            float slide = MathF.Sin(Math.Clamp(pump, 0f, 1f) * MathF.PI) * 0.09f;
            // Starts from the part's rest pose, so slides never add up across frames.
            _poses[_pump] = model.Parts[_pump].Local * Matrix4x4.CreateTranslation(0f, 0f, slide);
        }
    }
}
