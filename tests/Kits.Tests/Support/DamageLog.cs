using FowlPlay.Engine.Core;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Kits.Tests.Support;

/// <summary>A damage receiver that writes into a shared log.</summary>
internal sealed class DamageLog : Component, IDamageReceiver
{
    public List<string>? Log { get; set; }

    public float Total { get; private set; }

    public void TakeDamage(in DamageInfo damage)
    {
        Total += damage.Amount;
        Log?.Add("damage:" + SceneObject.Name);
    }
}
