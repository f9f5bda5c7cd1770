using System.Numerics;

namespace FowlPlay.Kits.FirstPerson;

/// <summary>Damage dealt by one ray.</summary>
/// <param name="Amount">Damage points.</param>
/// <param name="Point">Where it struck.</param>
/// <param name="Direction">The shot's direction.</param>
/// <param name="Weapon">The weapon that fired.</param>
public readonly record struct DamageInfo(float Amount, Vector3 Point, Vector3 Direction, Weapon Weapon);
