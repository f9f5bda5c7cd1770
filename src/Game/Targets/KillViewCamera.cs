using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Physics;
using FowlPlay.Game.Content.Level;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Targets;

/// <summary>
/// Aims the kill view, the camera object that crow and goat kills switch on, at the target just
/// killed, and keeps it in the picture while it falls: the camera stands a few metres from the target
/// on the shooter's side, a little to one side and above, and eases after it. A target killed while
/// the view is already up takes the view over.
/// </summary>
public sealed class KillViewCamera : Component
{
    // Room for every crow and goat of a level, so the first kill, which wakes this view, only fills them.
    private readonly List<bottel> _subjects = new(64);
    private readonly List<bool> _seen = new(64);
    private readonly Func<SceneObject, bool> _collectSubject;
    private Transform? _target;
    private Vector3 _offset;
    private Vector3 _middle;

    /// <summary>The shooter's eye: the kill is seen from its side.</summary>
    public Transform Viewer { get; set; } = null!;

    /// <summary>Metres from the target, along the ground.</summary>
    public float Distance { get; set; } = 3.5f;

    /// <summary>Metres above the target.</summary>
    public float Height { get; set; } = 1.2f;

    /// <summary>Degrees the camera stands off the line from the target to the shooter, so the fall reads across the picture.</summary>
    public float SideAngle { get; set; } = 35f;

    /// <summary>Lowest the camera goes, metres above the ground plane.</summary>
    public float LowestHeight { get; set; } = 0.6f;

    /// <summary>How quickly the camera closes on its place by the falling target, per second.</summary>
    public float Follow { get; set; } = 4f;

    /// <summary>The target the view watches now, or null before the first kill.</summary>
    public Transform? Target => _target;

    /// <summary>A kill view with room for a level's subjects.</summary>
    public KillViewCamera() => _collectSubject = CollectSubject;

    /// <inheritdoc />
    protected override void Awake()
    {
        // The level's crows and goats are all in place when the first kill wakes this view; that kill
        // has already marked its target killed, so every subject starts unseen.
        Engine.Scenes.ForEachObject(includeInactive: true, _collectSubject);
    }

    private bool CollectSubject(SceneObject obj)
    {
        if (obj.Tag is TargetTags.Crow or TargetTags.Goat && obj.GetComponent<bottel>() is { } target)
        {
            _subjects.Add(target);
            _seen.Add(false);
        }
        return false;
    }

    /// <inheritdoc />
    protected override void OnEnable() => TakeNewKill();

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        TakeNewKill();
        if (_target is null || _target.SceneObject.IsDestroyed) return;
        float blend = 1f - MathF.Exp(-Follow * Engine.Time.DeltaTime);
        Transform.Position = Vector3.Lerp(Transform.Position, Place(_target.Position), blend);
        Transform.LookAt(_target.Position + _middle);
    }

    // The kill switches the view on in its first step, so the new kill is the one not seen before.
    private void TakeNewKill()
    {
        for (int i = 0; i < _subjects.Count; i++)
        {
            if (_seen[i] || !_subjects[i].IsKilled) continue;
            _seen[i] = true;
            AimAt(_subjects[i].Transform);
        }
    }

    private void AimAt(Transform target)
    {
        _target = target;
        // The body's middle, where shots strike, rather than a goat's feet.
        _middle = target.SceneObject.GetComponent<SphereCollider>()?.Center ?? Vector3.Zero;
        Vector3 toViewer = Viewer.Position - target.Position;
        toViewer.Y = 0f;
        if (toViewer.LengthSquared() < 1e-4f) toViewer = -Viewer.Forward with { Y = 0f };
        if (toViewer.LengthSquared() < 1e-4f) toViewer = Vector3.UnitZ;
        var side = Quaternion.CreateFromAxisAngle(Vector3.UnitY, SideAngle * MathF.PI / 180f);
        _offset = Vector3.Transform(Vector3.Normalize(toViewer), side) * Distance + new Vector3(0f, Height, 0f);
        Transform.Position = Place(target.Position);
        Transform.LookAt(target.Position + _middle);
    }

    private Vector3 Place(Vector3 target)
    {
        var at = target + _offset;
        return at with { Y = MathF.Max(at.Y, LowestHeight) };
    }
}
