namespace FowlPlay.Kits.FirstPerson;

/// <summary>A component that takes damage when a shot strikes its object.</summary>
public interface IDamageReceiver
{
    /// <summary>Called once per ray that strikes the object.</summary>
    void TakeDamage(in DamageInfo damage);
}
