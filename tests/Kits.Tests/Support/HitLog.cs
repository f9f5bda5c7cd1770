using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Kits.Tests.Support;

/// <summary>Records every call the hit routine's middle step receives.</summary>
internal sealed class HitLog : IShotHandler
{
    public List<ShotHit> Hits { get; } = new();

    public void OnShotHit(Weapon weapon, in ShotHit hit) => Hits.Add(hit);
}
