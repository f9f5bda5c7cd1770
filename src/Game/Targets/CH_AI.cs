#pragma warning disable IDE1006 // names are the scene's own
using System.Numerics;
using FowlPlay.Engine.Animation;
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Navigation;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Targets;

/// <summary>
/// The wanderer: strolls between the waypoints of its group with idle pauses, until the weapon's alert
/// sweep (or <see cref="Alert"/>) hands the walker over to its fleer <see cref="ChickenControl"/>.
/// </summary>
public sealed class CH_AI : Component
{
    /// <summary>The wanderer that woke last.</summary>
    public static CH_AI? Instance { get; set; }

    /// <summary>The waypoint group: its direct children are the waypoints.</summary>
    public SceneObject? wayPointManager;

    /// <summary>The group's children, filled at wake-up.</summary>
    public List<SceneObject> allPoints = new();

    /// <summary>Index of the current waypoint.</summary>
    public int currentPoint;

    /// <summary>The walker's own navigation agent.</summary>
    public NavigationAgent? agent;

    /// <summary>The walker's own animator.</summary>
    public Animator? anim;

    /// <summary>True in an idle phase, false in a walking phase.</summary>
    public bool check = true;

    private const int IdleCallsPerSecond = 60;

    // The game clock's reading when the last idle call was queued.
    private double _lastQueuedAt = double.NaN;

    /// <summary>Length of an idle pause, in seconds.</summary>
    public float animationDuration;

    /// <inheritdoc />
    protected override void Awake()
    {
        Instance = this;
        if (SceneObject.GetComponent<AudioSource>() is { } audio) audio.Enabled = false;
        Waypoints.Fill(this, wayPointManager, allPoints);
        agent = SceneObject.GetComponent<NavigationAgent>();
        anim = SceneObject.GetComponent<Animator>();
        // An idle pause queues a call every frame: room for a pause's calls at 60 frames a second, so the
        // queue does not grow in play.
        PrepareInvoke(nameof(Unchecked), (int)MathF.Ceiling(animationDuration * IdleCallsPerSecond));
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (allPoints.Count == 0 || agent is null) return;
        // Idle step: one more queued call on every idle frame; none is ever cancelled. Calls queued while
        // the clock stands still (the briefing or the pause screen up) all come due at one instant, where
        // one does what they all would: so one is queued, and a long read of the briefing neither grows
        // the queue nor leaves thousands of calls to run in a single frame of play.
        if (check)
        {
            anim?.SetBool("WalkToIdle", true);
            double now = Engine.Time.TimeExact;
            if (now != _lastQueuedAt)
            {
                Invoke(nameof(Unchecked), animationDuration);
                _lastQueuedAt = now;
            }
        }
        Vector3 end = agent.PathEndPosition;
        if (!check)
        {
            anim?.SetBool("WalkToIdle", false);
            agent.SetDestination(allPoints[currentPoint].Transform.Position);
            if (Vector3.Distance(Transform.Position, end) < 0.5f)
            {
                currentPoint = Engine.Random.Range(0, allPoints.Count);
                agent.SetDestination(allPoints[currentPoint].Transform.Position);
            }
        }
        if (!check && Vector3.Distance(Transform.Position, end) < 0.9f) check = true;
    }

    /// <summary>Ends an idle phase; scheduled by name on every idle frame.</summary>
    public void Unchecked() => check = false;

    /// <summary>Turns the walker into a fleer for the rest of the level; for scene events.</summary>
    public void Alert()
    {
        Enabled = false;
        if (SceneObject.GetComponent<ChickenControl>() is { } fleer) fleer.Enabled = true;
        Engine.Log.Write("dsdsds");
    }
}
