#pragma warning disable IDE1006 // names are the scene's own
#pragma warning disable CS8981 // the tally keeps its lower-case scene name
using System.Numerics;
using FowlPlay.Engine.Animation;
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Navigation;
using FowlPlay.Engine.Physics;
using FowlPlay.Kits.PathMover;

namespace FowlPlay.Game.Shared;

// The three kills. Each runs once per target: a dead crow keeps its collider, and a second shot at the
// corpse (or a second pellet of the same shot) must not move the tally again.
public partial class bottel
{
    // So short that the model goes at the end of the kill's frame.
    private const float ModelRemovalDelay = 0.000001f;

    // The shot crow's body freezes 1 s after the kill; it is sent down to land by then, with room to settle.
    private const float CrowFreezeSeconds = 1f;
    private const float CrowLandingSeconds = 0.75f;
    private const float CrowLongestDrop = 60f;

    /// <summary>Chicken kill: one target fewer to kill, one kill more.</summary>
    public void DandS()
    {
        if (!BeginKill()) return;
        fps?.SetActive(false);
        AssignedValue -= 1;
        Silence();
        BottelsShow += 1;
        RemoveModel();
        anim?.SetTrigger("isDead");
        SpawnReplacement();
        StopWalking();
        RemoveReplacement();
    }

    /// <summary>Crow kill: the crow falls under gravity and freezes 1 s later; its collider stays.</summary>
    public void CrowDead()
    {
        if (!BeginKill()) return;
        cam?.SetActive(true);
        fps?.SetActive(false);
        AssignedValue -= 1;
        Silence();
        BottelsShow += 1;
        RemoveModel();
        SceneObject.GetComponent<ClipPlayer>()?.Play("death");
        SceneObject.GetComponent<WaypointPathMover>()?.Stop();
        if (rb is not null)
        {
            rb.IsKinematic = false;
            SendDown(rb);
        }
        if (chicken is not null && crow is not null) chicken.Transform.SetParent(crow.Transform, keepWorldPlacement: true);
        SpawnReplacement();
        Enabled = false;
        Invoke(nameof(RBKinematic), CrowFreezeSeconds);
        RemoveReplacement();
    }

    /// <summary>Goat kill: counts as a kill but brings the quota no closer; the weapon fails the mission later.</summary>
    public void GoatDead()
    {
        if (!BeginKill()) return;
        cam?.SetActive(true);
        fps?.SetActive(false);
        Silence();
        BottelsShow += 1;
        RemoveModel();
        anim?.SetTrigger("isDead");
        SpawnReplacement();
        StopWalking();
        RemoveReplacement();
    }

    /// <summary>Freezes the fallen crow where it lies; scheduled by <see cref="CrowDead"/>.</summary>
    public void RBKinematic()
    {
        if (rb is not null) rb.IsKinematic = true;
    }

    // Gravity alone takes a body 4.9 m down in the second before it freezes, and crows fly higher than
    // that: so the body starts down at the speed that puts it on whatever lies below it (the ground, a
    // roof) in time, instead of freezing in mid-air.
    private void SendDown(Rigidbody body)
    {
        var physics = Engine.Physics;
        var sphere = SceneObject.GetComponent<SphereCollider>();
        var from = sphere is null ? Transform.Position : Transform.TransformPoint(sphere.Center);
        // A ray from inside the crow's own sphere does not report that sphere.
        if (!physics.Raycast(from, -Vector3.UnitY, CrowLongestDrop, out var below)) return;
        float drop = below.Distance - (sphere?.Radius ?? 0f);
        float gravity = MathF.Max(0f, -physics.Gravity.Y);
        float speed = MathF.Max(0f, drop / CrowLandingSeconds - 0.5f * gravity * CrowLandingSeconds);
        body.Velocity = new Vector3(0f, -speed, 0f);
    }

    private bool BeginKill()
    {
        if (IsKilled) return false;
        IsKilled = true;
        return true;
    }

    private void Silence()
    {
        if (SceneObject.GetComponent<AudioSource>() is { } audio) audio.Volume = 0f;
    }

    private void RemoveModel()
    {
        if (Bottelsss is not null) Engine.Destroy(Bottelsss, ModelRemovalDelay);
    }

    // A pooled replacement goes back to the pool after its time, as a built one is removed.
    private void SpawnReplacement()
    {
        if (BrokenBottelss is null) return;
        InstentiateOBj = Effects is { } pool
            ? pool.Take(BrokenBottelss, Transform.Position, Transform.Rotation, time)
            : Engine.Spawn(BrokenBottelss, Transform.Position, Transform.Rotation);
    }

    private void RemoveReplacement()
    {
        if (InstentiateOBj is not null && Effects is null) Engine.Destroy(InstentiateOBj, time);
    }

    // A dead chicken or goat can no longer walk or be struck.
    private void StopWalking()
    {
        if (SceneObject.GetComponent<NavigationAgent>() is { } agent) agent.Enabled = false;
        Enabled = false;
        if (SceneObject.GetComponent<SphereCollider>() is { } collider) collider.Enabled = false;
    }
}
