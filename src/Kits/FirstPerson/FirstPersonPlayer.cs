using System.Numerics;
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Rendering;

namespace FowlPlay.Kits.FirstPerson;

/// <summary>
/// The player's body: a dynamic capsule with frozen rotation whose horizontal velocity the kit
/// sets every physics step from the control record, so the simulation does the collisions (walls,
/// props, the ground) and gravity, deterministically. Walks, sprints, crouches (a shorter capsule
/// and a lower camera), jumps, steps over bumps up to <see cref="StepHeight"/>, and stays inside
/// the play area. The object's origin is at the feet; the camera is the child "Head".
/// </summary>
public class FirstPersonPlayer : Component
{
    private readonly ControlState _idle = new();
    private readonly PlayerMotor _motor;
    private IControlStateSource? _source;
    private float _eyeHeight;
    private double _accumulator;
    private int _accumulatedFrame = -1;
    private Vector3 _beforeStep;

    /// <summary>A player with the default tuning.</summary>
    public FirstPersonPlayer() => _motor = new PlayerMotor(this);

    /// <summary>Raised when any player starts, after <see cref="OnStarted"/>: the game's start-up duty hangs here.</summary>
    public static event Action<FirstPersonPlayer>? Started;

    /// <summary>Walking speed, metres per second.</summary>
    public float WalkSpeed { get; set; } = 4f;

    /// <summary>Sprinting speed, metres per second.</summary>
    public float SprintSpeed { get; set; } = 7f;

    /// <summary>Crouched speed, metres per second.</summary>
    public float CrouchSpeed { get; set; } = 2f;

    /// <summary>Height of a jump, metres.</summary>
    public float JumpHeight { get; set; } = 1.1f;

    /// <summary>Change of horizontal speed on the ground, metres per second squared.</summary>
    public float GroundAcceleration { get; set; } = 40f;

    /// <summary>Change of horizontal speed in the air, metres per second squared.</summary>
    public float AirAcceleration { get; set; } = 8f;

    /// <summary>Capsule height standing, metres.</summary>
    public float StandingHeight { get; set; } = 1.8f;

    /// <summary>Capsule height crouched, metres.</summary>
    public float CrouchHeight { get; set; } = 1.2f;

    /// <summary>Capsule radius, metres.</summary>
    public float Radius { get; set; } = 0.35f;

    /// <summary>Camera height standing, metres above the feet.</summary>
    public float StandingEyeHeight { get; set; } = 1.6f;

    /// <summary>Camera height crouched.</summary>
    public float CrouchEyeHeight { get; set; } = 1.05f;

    /// <summary>Highest ledge walked up without a jump, metres.</summary>
    public float StepHeight { get; set; } = 0.3f;

    /// <summary>South-west corner (x, z) of the rectangle the feet may not leave.</summary>
    public Vector2 PlayAreaMin { get; set; } = new(-10_000f);

    /// <summary>North-east corner (x, z) of the play area.</summary>
    public Vector2 PlayAreaMax { get; set; } = new(10_000f);

    /// <summary>Distance between footsteps walking, metres; sprinting strides are a third longer.</summary>
    public float StrideLength { get; set; } = 1.7f;

    /// <summary>
    /// The kit's restart flag: set while the level restarts. While set, the kit ignores the
    /// control record (no movement, look, fire or pick-up) and the game's input mapping stops.
    /// </summary>
    public bool IsRestarting { get; set; }

    /// <summary>
    /// True while the kit acts on the controls: not restarting, and not held by the game. Every reader
    /// of the record (movement, look, weapons, inventory, pick-ups, flashlight) asks this one place.
    /// </summary>
    public bool TakesControls => !IsRestarting && !HoldsControls;

    /// <summary>A subclass holds the controls while the game shows something over play (a screen); the kit then ignores them.</summary>
    protected virtual bool HoldsControls => false;

    /// <summary>True while the feet stand on something.</summary>
    public bool IsGrounded { get; internal set; }

    /// <summary>True while the capsule is crouched.</summary>
    public bool IsCrouching { get; internal set; }

    /// <summary>True while sprinting on the ground.</summary>
    public bool IsSprinting { get; internal set; }

    /// <summary>The shared flashlight switch of the player's weapons.</summary>
    public bool FlashlightOn { get; set; }

    /// <summary>This frame's controls: the source's record, or an idle one when there is no source.</summary>
    public ControlState Controls => _source?.Controls ?? _idle;

    /// <summary>The body.</summary>
    public Rigidbody Body { get; private set; } = null!;

    /// <summary>The capsule.</summary>
    public CapsuleCollider Capsule { get; private set; } = null!;

    /// <summary>The camera object at eye height (the child "Head"); the look pitches it.</summary>
    public SceneObject Head { get; private set; } = null!;

    /// <summary>The camera.</summary>
    public Camera Camera { get; private set; } = null!;

    /// <summary>The player's effects source (footsteps, jump, landing, pain).</summary>
    public AudioSource? EffectsSource { get; set; }

    /// <summary>The kit's sounds of this engine.</summary>
    public KitSounds Sounds => KitSounds.Of(Engine);

    /// <summary>Velocity of the body, metres per second.</summary>
    public Vector3 Velocity => Body.Velocity;

    /// <summary>When false the camera sits on the last simulated pose instead of between the last two.</summary>
    public bool SmoothCamera { get; set; } = true;

    /// <summary>Plays a sound of the player's through its gate on the player's effects source.</summary>
    public bool PlaySound(SoundRole role) => Sounds.Play(role, EffectsSource, Engine);

    /// <summary>Puts the feet at a position and turns the body, at once.</summary>
    public void Teleport(Vector3 position)
    {
        Transform.Position = position;
        _beforeStep = position;
        Body.Velocity = Vector3.Zero;
    }

    /// <summary>Runs at the player's start, before <see cref="Started"/>; a subclass adds its start-up duty here.</summary>
    protected virtual void OnStarted() { }

    /// <inheritdoc />
    protected override void Awake()
    {
        Body = SceneObject.GetComponent<Rigidbody>() ?? SceneObject.AddComponent<Rigidbody>();
        Capsule = SceneObject.GetComponent<CapsuleCollider>() ?? SceneObject.AddComponent<CapsuleCollider>();
        Body.FreezeRotation = true;
        Body.Friction = 0f;
        Body.Mass = 70f;
        Capsule.Radius = Radius;
        Capsule.Height = StandingHeight;
        Capsule.Center = new Vector3(0f, StandingHeight * 0.5f, 0f);
        Head = SceneObject.FindChild("Head") ?? throw new InvalidOperationException($"The player \"{SceneObject.Name}\" needs a child \"Head\" with the camera.");
        Camera = Head.GetComponent<Camera>() ?? Head.AddComponent<Camera>();
        EffectsSource ??= SceneObject.GetComponent<AudioSource>();
        _eyeHeight = StandingEyeHeight;
        _beforeStep = Transform.Position;
    }

    /// <inheritdoc />
    protected override void Start()
    {
        _source = SceneObject.GetComponent<IControlStateSource>();
        _beforeStep = Transform.Position;
        OnStarted();
        Started?.Invoke(this);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        SyncAccumulator();
        if (TakesControls) _motor.TakeRequests(Controls);
        float targetEye = IsCrouching ? CrouchEyeHeight : StandingEyeHeight;
        _eyeHeight = MoveTowards(_eyeHeight, targetEye, 4f * Engine.Time.DeltaTime);
        Vector3 offset = Vector3.Zero;
        if (SmoothCamera)
        {
            float alpha = (float)Math.Clamp(_accumulator / PhysicsWorld.StepSeconds, 0.0, 1.0);
            Vector3 now = Transform.Position;
            Vector3 shown = Vector3.Lerp(_beforeStep, now, alpha);
            // Frames and physics steps do not line up, so show the body between its last two poses.
            if (Vector3.DistanceSquared(shown, now) < 1f) offset = Transform.InverseTransformDirection(shown - now);
        }
        Head.Transform.LocalPosition = new Vector3(0f, _eyeHeight, 0f) + offset;
    }

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        SyncAccumulator();
        _accumulator -= PhysicsWorld.StepSeconds;
        _beforeStep = Transform.Position;
        _motor.Step(TakesControls ? Controls : _idle, PhysicsWorld.StepSeconds);
    }

    internal void ForgetStep(Vector3 position) => _beforeStep = position;

    private void SyncAccumulator()
    {
        int frame = Engine.Time.FrameCount;
        if (frame == _accumulatedFrame) return;
        _accumulatedFrame = frame;
        _accumulator += Engine.Time.FrameDeltaTime;
    }

    internal static float MoveTowards(float value, float target, float maxDelta) =>
        MathF.Abs(target - value) <= maxDelta ? target : value + MathF.Sign(target - value) * maxDelta;
}
