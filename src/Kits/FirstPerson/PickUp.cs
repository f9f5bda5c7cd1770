using FowlPlay.Engine.Core;

namespace FowlPlay.Kits.FirstPerson;

/// <summary>
/// An item in the world that the player takes with the use control while the crosshair shows the
/// hand. The object needs a collider (a trigger does: pick-ups are looked for with triggers).
/// The kit's pick-up gives the weapon named <see cref="WeaponName"/>; subclass it for other items.
/// </summary>
public class PickUp : Component
{
    /// <summary>Name of the weapon object it gives.</summary>
    public string WeaponName { get; set; } = "Rifle";

    /// <summary>Gives the item to the player and takes it out of the world; false when the player cannot take it.</summary>
    public virtual bool Take(FirstPersonPlayer player)
    {
        var inventory = player.SceneObject.GetComponentInChildren<WeaponInventory>(includeInactive: true);
        if (inventory is null || !inventory.Give(WeaponName)) return false;
        SceneObject.SetActive(false);
        return true;
    }
}
