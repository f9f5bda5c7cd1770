namespace FowlPlay.Kits.FirstPerson;

/// <summary>A weapon's reload: a whole magazine after its time, or one round at a time, with the reload and pull sounds.</summary>
internal sealed class WeaponReloader
{
    private float _left;
    private bool _magazineInSounded;

    public bool IsReloading { get; private set; }

    public bool Start(Weapon weapon)
    {
        if (IsReloading || weapon.RoundsInMagazine >= weapon.Definition.MagazineSize) return false;
        IsReloading = true;
        _left = weapon.Definition.ReloadSeconds;
        _magazineInSounded = false;
        weapon.PlaySound(SoundRole.ReloadStart);
        return true;
    }

    public void Cancel() => IsReloading = false;

    public void Tick(Weapon weapon, float dt)
    {
        if (!IsReloading) return;
        var d = weapon.Definition;
        _left -= dt;
        if (d.Reload == ReloadStyle.Magazine)
        {
            // The magazine goes in about two thirds of the way through; the pull closes the reload.
            if (!_magazineInSounded && _left <= d.ReloadSeconds * 0.35f)
            {
                _magazineInSounded = true;
                weapon.PlaySound(SoundRole.ReloadEnd);
            }
            if (_left > 0f) return;
            weapon.RoundsInMagazine = d.MagazineSize;
        }
        else
        {
            if (_left > 0f) return;
            weapon.RoundsInMagazine++;
            weapon.PlaySound(SoundRole.ReloadEnd);
            if (weapon.RoundsInMagazine < d.MagazineSize)
            {
                _left += d.ReloadSeconds;
                return;
            }
        }
        IsReloading = false;
        weapon.PlaySound(SoundRole.Pull);
    }
}
