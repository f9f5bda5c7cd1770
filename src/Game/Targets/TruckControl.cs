#pragma warning disable IDE1006 // names are the scene's own
using FowlPlay.Engine.Animation;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Physics;
using FowlPlay.Game.Content.Level;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Targets;

/// <summary>
/// The truck: once the weapon singleton has made a "ch_run" kill and a "ch_walk" or crow kill, its
/// collider turns into a convex trigger and 1 s later its animator drives it off; touching the object
/// tagged "Comp" shows the mission-complete screen (and does nothing else), unless the mission has
/// already failed: a failed run stays failed.
/// </summary>
public sealed class TruckControl : Component
{
    internal static TruckControl? instance;

    /// <summary>True until the truck has been started.</summary>
    public bool check = true;

    /// <summary>The slot's truck; a detached one, not yet started, when the slot is empty.</summary>
    public static TruckControl Instance => instance ??= new TruckControl();

    /// <inheritdoc />
    protected override void Update()
    {
        var weapon = FarmWeapon.Instance;
        if (!weapon.StartTruck || !weapon.check || !check) return;
        Invoke(nameof(TruckAnim), 1f);
        if (SceneObject.GetComponent<MeshCollider>() is { } collider)
        {
            collider.Convex = true;
            collider.IsTrigger = true;
        }
        Engine.Log.Write("coliderrrrrrr");
        check = false;
    }

    /// <summary>Starts the drive: the truck's animator (or, without one, its clip player) runs the animation set up in the scene.</summary>
    public void TruckAnim()
    {
        PoseComponent? animator = SceneObject.GetComponent<Animator>() ?? SceneObject.GetComponent<PoseComponent>();
        if (animator is not null) animator.Enabled = true;
    }

    /// <inheritdoc />
    protected override void OnContactBegin(Contact contact)
    {
        // Over a failed screen the complete screen's next-level button would store a level never won.
        if (contact.OtherTag == TargetTags.Comp && !GUIControls.IsMF) GUIControls.Instance.MissionCompleteCanvas.SetActive(true);
    }
}
