#pragma warning disable IDE1006 // names are the scene's own
#pragma warning disable CS8981 // the tally keeps its lower-case scene name
using FowlPlay.Engine.Animation;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Physics;

namespace FowlPlay.Game.Shared;

// A shot target: its scene references, its start-up share of the tally; the kills are in bottel.Kills.cs.
public partial class bottel
{
    internal static bottel? instance;

    /// <summary>The dead or broken replacement that a kill spawns at the target's placement.</summary>
    public ObjectTemplate? BrokenBottelss;

    /// <summary>Made a child of <see cref="crow"/> by a crow kill.</summary>
    public SceneObject? chicken;

    /// <summary>The new parent of <see cref="chicken"/> after a crow kill.</summary>
    public SceneObject? crow;

    /// <summary>The replacement spawned by this target's last kill.</summary>
    public SceneObject? InstentiateOBj;

    /// <summary>How long a spawned replacement lives, in seconds.</summary>
    public float time = 2f;

    /// <summary>The level's ready kill effects the replacement is taken from, or null to build it at the kill.</summary>
    public Targets.KillEffectPool? Effects;

    /// <summary>The intact model, removed by the kill.</summary>
    public SceneObject? Bottelsss;

    /// <summary>The level's quota, copied into the tally at start-up.</summary>
    public int TotalCount;

    /// <summary>The target's own animator, fetched at start-up.</summary>
    public Animator? anim;

    /// <summary>A camera view that crow and goat kills switch on.</summary>
    public SceneObject? cam;

    /// <summary>The first-person view that every kill switches off.</summary>
    public SceneObject? fps;

    /// <summary>The target's own rigid body, fetched at start-up.</summary>
    public Rigidbody? rb;

    /// <summary>The last target that started; a detached one when none has.</summary>
    public static bottel Instance => instance ??= new bottel();

    /// <summary>True once a kill has run on this target; a later kill does nothing.</summary>
    public bool IsKilled { get; private set; }

    /// <inheritdoc />
    protected override void Start()
    {
        instance = this;
        rb = SceneObject.GetComponent<Rigidbody>();
        AssignedValue = TotalCount;
        BottelsShow = 0;
        anim = SceneObject.GetComponent<Animator>();
        // A crow kill schedules the freeze; ready now, the kill allocates nothing for it.
        if (rb is not null) PrepareInvoke(nameof(RBKinematic));
    }
}
