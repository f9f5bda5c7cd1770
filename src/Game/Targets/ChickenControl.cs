#pragma warning disable IDE1006 // names are the scene's own
using System.Numerics;
using FowlPlay.Engine.Animation;
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Navigation;
using FowlPlay.Game.Targets;

namespace FowlPlay.Game.Shared;

// The fleer's running and alert sound; its singleton slot and sound flags are with the shared state.
public partial class ChickenControl
{
    /// <summary>Running speed, metres per second.</summary>
    public const float RunSpeed = 2.5f;

    /// <summary>Turning speed while running, degrees per second.</summary>
    public const float RunAngularSpeed = 1500f;

    /// <summary>The waypoint group: its direct children are the waypoints.</summary>
    public SceneObject? wayPointManager;

    /// <summary>The group's children, filled at start-up.</summary>
    public List<SceneObject> allPoints = new();

    /// <summary>Index of the current waypoint.</summary>
    public int currentPoint;

    /// <summary>The walker's own navigation agent.</summary>
    public NavigationAgent? agent;

    /// <summary>The walker's own animator.</summary>
    public Animator? anim;

    /// <summary>Declared for the scene; nothing uses it.</summary>
    public bool isWalking;

    private AudioSource? _alert;

    /// <inheritdoc />
    protected override void Awake()
    {
        // This part starts at the first alert, in the middle of play: its list has room for the waypoints by then.
        allPoints.EnsureCapacity(wayPointManager?.Transform.Children.Count ?? 0);
    }

    /// <inheritdoc />
    protected override void Start()
    {
        instance = this;
        anim = SceneObject.GetComponent<Animator>();
        Waypoints.Fill(this, wayPointManager, allPoints);
        agent = SceneObject.GetComponent<NavigationAgent>();
        _alert = SceneObject.GetComponent<AudioSource>();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (allPoints.Count == 0) return;
        // A kill disables the agent: the dead walker keeps its place, but its sound step still runs.
        if (agent is { Enabled: true }) Run(agent);
        SoundStep();
    }

    /// <summary>The run animation: a walker caught idle passes one frame with "EatToRun", then runs.</summary>
    public void RunAnim()
    {
        if (anim is null) return;
        if (anim.GetBool("WalkToIdle"))
        {
            anim.SetBool("WalkToIdle", false);
            anim.SetBool("EatToRun", true);
        }
        else
        {
            anim.SetBool("WalkToIdle", false);
            anim.SetBool("EatToRun", false);
            anim.SetBool("WalkToRun", true);
        }
    }

    private void Run(NavigationAgent walker)
    {
        Vector3 end = walker.PathEndPosition;
        walker.SetDestination(allPoints[currentPoint].Transform.Position);
        RunAnim();
        walker.Speed = RunSpeed;
        walker.AngularSpeed = RunAngularSpeed;
        if (Vector3.Distance(Transform.Position, end) < 1.0f)
        {
            currentPoint = Engine.Random.Range(0, allPoints.Count);
            walker.SetDestination(allPoints[currentPoint].Transform.Position);
        }
    }

    // The mission controller's soundcheck falls on every stop of play and rises on resume.
    private void SoundStep()
    {
        bool soundcheck = GUIControls.Instance.soundcheck;
        if (soundcheck && alertsounOn)
        {
            if (_alert is not null) _alert.Enabled = true;
            alertsounOn = false;
        }
        else if (!soundcheck && !alertsoundOff)
        {
            if (_alert is not null) _alert.Enabled = false;
            Engine.Log.Write("sound offfffffff");
            alertsoundOff = true;
        }
    }
}
