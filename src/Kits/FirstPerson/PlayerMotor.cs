/*
 * Turns the control state into the player's body velocity, one physics step at a time.
 * TakeRequests stores a jump press, which a later Step spends. Step settles grounding and crouch
 * first, because speed, acceleration, jumping and footsteps depend on them, and writes the
 * velocity back near its end. The grounded, crouched and sprinting flags live on the player, while
 * the jump, fall and stride counters persist here between steps. Stepping up and the play-area
 * limit move the transform directly.
 */
using System.Numerics;
using FowlPlay.Engine.Physics;

namespace FowlPlay.Kits.FirstPerson;

/// <summary>The physics-step half of the player: ground probe, crouch, velocity, jump, step-up, play area, footsteps.</summary>
internal sealed class PlayerMotor
{
    private const float GroundProbe = 0.12f;
    /// <summary>
    /// Smallest upward part of a surface normal that counts as ground; 0.6 admits slopes up to
    /// about 53 degrees.
    /// </summary>
    private const float MinGroundNormalY = 0.6f;
    private const float JumpRequestSeconds = 0.15f;

    private readonly FirstPersonPlayer _player;
    private readonly List<RaycastHit> _hits = new();
    private float _jumpRequest;
    /// <summary>
    /// Starts above the limit of 4 in Step, so a player placed on the floor can be grounded on the
    /// first step.
    /// </summary>
    private int _stepsSinceJump = 100;
    /// <summary>
    /// Downward speed at the last airborne step, kept because contact may already have stopped the
    /// body when the landing is noticed.
    /// </summary>
    private float _fallSpeed;
    private float _strideLeft;

    public PlayerMotor(FirstPersonPlayer player) => _player = player;

    /// <summary>Latches the frame's one-frame presses until a physics step can use them.</summary>
    public void TakeRequests(ControlState controls)
    {
        // The press outlives its frame, so one made just before landing still jumps; with 0.02 s
        // steps it stays usable for seven.
        if (controls.JumpPress) _jumpRequest = JumpRequestSeconds;
    }

    public void Step(ControlState controls, float dt)
    {
        var p = _player;
        var physics = p.Engine.Physics;
        _jumpRequest -= dt;
        _stepsSinceJump++;
        bool wasGrounded = p.IsGrounded;
        // For four steps after a jump the probe is ignored, since its rays could still reach the
        // floor below the rising feet.
        p.IsGrounded = _stepsSinceJump > 4 && ProbeGround(physics);
        UpdateCrouch(physics, controls.CrouchHold);

        Vector3 velocity = p.Body.Velocity;
        Vector3 wish = WishDirection(controls);
        // Leaving the ground ends the sprint, so an uncrouched player's target in the air is
        // walking speed, approached at AirAcceleration.
        p.IsSprinting = controls.SprintHold && !p.IsCrouching && p.IsGrounded && controls.MoveY > 0.1f;
        float speed = p.IsCrouching ? p.CrouchSpeed : p.IsSprinting ? p.SprintSpeed : p.WalkSpeed;
        var horizontal = new Vector2(velocity.X, velocity.Z);
        var target = new Vector2(wish.X, wish.Z) * speed;
        float accel = (p.IsGrounded ? p.GroundAcceleration : p.AirAcceleration) * dt;
        horizontal = MoveTowards(horizontal, target, accel);
        velocity = new Vector3(horizontal.X, velocity.Y, horizontal.Y);

        if (p.IsGrounded && !wasGrounded && _fallSpeed > 2.5f) p.PlaySound(SoundRole.Land);
        if (!p.IsGrounded) _fallSpeed = MathF.Max(0f, -velocity.Y);
        if (p.IsGrounded && _jumpRequest > 0f)
        {
            // Launch speed from v² = 2gh: gravity 9.81 and a height of 1.2 give about 4.85.
            velocity.Y = MathF.Sqrt(2f * MathF.Abs(physics.Gravity.Y) * p.JumpHeight);
            _jumpRequest = 0f;
            _stepsSinceJump = 0;
            // Cleared now so the step-up and footsteps below skip the take-off step.
            p.IsGrounded = false;
            p.PlaySound(SoundRole.Jump);
        }
        if (p.IsGrounded && wish != Vector3.Zero) TryStepUp(physics, wish);
        velocity = KeepInPlayArea(velocity, dt);
        p.Body.Velocity = velocity;
        Footsteps(horizontal.Length() * dt);
    }

    /// <summary>
    /// Length stays within 0 to 1: a half-pushed stick gives half speed, and a diagonal is no
    /// faster than straight ahead.
    /// </summary>
    private Vector3 WishDirection(ControlState controls)
    {
        var input = new Vector2(controls.MoveX, controls.MoveY);
        float length = input.Length();
        if (length < 1e-3f || !float.IsFinite(length)) return Vector3.Zero;
        if (length > 1f) input /= length;
        var t = _player.Transform;
        Vector3 forward = Flat(t.Forward);
        Vector3 right = Flat(t.Right);
        return right * input.X + forward * input.Y;
    }

    /// <summary>
    /// Five downward rays, centre and four sides, keep the player grounded when the middle hangs
    /// over a ledge; they reach GroundProbe below the feet.
    /// </summary>
    private bool ProbeGround(PhysicsWorld physics)
    {
        var p = _player;
        Vector3 feet = p.Transform.Position;
        float r = p.Radius;
        float reach = r + GroundProbe;
        // Rays start inside the capsule's lower sphere, which ray casts skip, and fan out to its rim.
        return Ray(physics, feet + new Vector3(0f, r, 0f), reach)
            || Ray(physics, feet + new Vector3(0.7f * r, r, 0f), reach)
            || Ray(physics, feet + new Vector3(-0.7f * r, r, 0f), reach)
            || Ray(physics, feet + new Vector3(0f, r, 0.7f * r), reach)
            || Ray(physics, feet + new Vector3(0f, r, -0.7f * r), reach);
    }

    private bool Ray(PhysicsWorld physics, Vector3 origin, float reach) =>
        ShotRays.FindFirst(physics, _hits, origin, -Vector3.UnitY, reach, _player.SceneObject, null, out var hit) && hit.Normal.Y >= MinGroundNormalY;

    /// <summary>
    /// A blocked stand-up leaves IsCrouching set, so it is tried again next step. The centre moves
    /// with the height to keep the capsule's bottom at the feet.
    /// </summary>
    private void UpdateCrouch(PhysicsWorld physics, bool wantCrouch)
    {
        var p = _player;
        if (wantCrouch == p.IsCrouching) return;
        if (!wantCrouch)
        {
            // Stand up only with headroom for the full capsule.
            Vector3 top = p.Transform.Position + new Vector3(0f, p.CrouchHeight - p.Radius, 0f);
            if (ShotRays.FindFirst(physics, _hits, top, Vector3.UnitY, p.StandingHeight - p.CrouchHeight + p.Radius, p.SceneObject, null, out _)) return;
        }
        p.IsCrouching = wantCrouch;
        float height = wantCrouch ? p.CrouchHeight : p.StandingHeight;
        p.Capsule.Height = height;
        p.Capsule.Center = new Vector3(0f, height * 0.5f, 0f);
    }

    /// <summary>
    /// Needs a steep face at ankle height, free space above StepHeight and walkable ground just
    /// behind the face. With StepHeight 0.4 and a 0.2 kerb, the downward ray starts at 0.42, finds
    /// a rise of 0.2 and lifts the feet by 0.21.
    /// </summary>
    private void TryStepUp(PhysicsWorld physics, Vector3 wish)
    {
        var p = _player;
        Vector3 feet = p.Transform.Position;
        float reach = p.Radius + 0.12f;
        if (!ShotRays.FindFirst(physics, _hits, feet + new Vector3(0f, 0.04f, 0f), wish, reach, p.SceneObject, null, out var low) || low.Normal.Y > 0.5f) return;
        Vector3 above = feet + new Vector3(0f, p.StepHeight + 0.02f, 0f);
        if (ShotRays.FindFirst(physics, _hits, above, wish, reach, p.SceneObject, null, out _)) return;
        Vector3 probe = above + wish * (low.Distance + 0.06f);
        if (!ShotRays.FindFirst(physics, _hits, probe, -Vector3.UnitY, p.StepHeight + 0.02f, p.SceneObject, null, out var top) || top.Normal.Y < MinGroundNormalY) return;
        float rise = top.Point.Y - feet.Y;
        if (rise <= 0.01f || rise > p.StepHeight) return;
        p.Transform.Position = feet + new Vector3(0f, rise + 0.01f, 0f) + wish * 0.04f;
    }

    /// <summary>
    /// Axes are stopped separately, so the player slides along an edge, and only outward speed is
    /// removed. With an edge at x = 10, x = 9.95, speed 5 and dt 0.02, the step would reach 10.05,
    /// so X becomes 0.
    /// </summary>
    private Vector3 KeepInPlayArea(Vector3 velocity, float dt)
    {
        var p = _player;
        Vector3 position = p.Transform.Position;
        Vector2 min = p.PlayAreaMin, max = p.PlayAreaMax;
        var clamped = new Vector3(Math.Clamp(position.X, min.X, max.X), position.Y, Math.Clamp(position.Z, min.Y, max.Y));
        if (clamped != position)
        {
            p.Transform.Position = clamped;
            p.ForgetStep(clamped);
        }
        // Stop the step that would cross an edge, so the body never stands outside.
        if ((clamped.X + velocity.X * dt < min.X && velocity.X < 0f) || (clamped.X + velocity.X * dt > max.X && velocity.X > 0f)) velocity.X = 0f;
        if ((clamped.Z + velocity.Z * dt < min.Y && velocity.Z < 0f) || (clamped.Z + velocity.Z * dt > max.Y && velocity.Z > 0f)) velocity.Z = 0f;
        return velocity;
    }

    private void Footsteps(float travelled)
    {
        var p = _player;
        if (!p.IsGrounded || travelled <= 0.004f)
        {
            // After a pause or a jump at most half a stride remains, so the next footstep comes
            // soon.
            _strideLeft = MathF.Min(_strideLeft, p.StrideLength * 0.5f);
            return;
        }
        _strideLeft -= travelled;
        if (_strideLeft > 0f) return;
        _strideLeft = p.StrideLength * (p.IsSprinting ? 1.33f : 1f);
        p.PlaySound(SoundRole.Footstep);
    }

    private static Vector3 Flat(Vector3 v)
    {
        v.Y = 0f;
        float length = v.Length();
        return length > 1e-6f ? v / length : Vector3.Zero;
    }

    /// <summary>
    /// Lands exactly on the target when it is within maxDelta, so it never overshoots.
    /// </summary>
    private static Vector2 MoveTowards(Vector2 value, Vector2 target, float maxDelta)
    {
        Vector2 delta = target - value;
        float length = delta.Length();
        return length <= maxDelta || length < 1e-6f ? target : value + delta / length * maxDelta;
    }
}
