using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Game.Tests.Targets.Support;

/// <summary>Records the objects that reach the hit routine's middle step, in order.</summary>
internal sealed class HitRecorder : IShotHandler
{
    public List<string> Names { get; } = new();

    public void OnShotHit(Weapon weapon, in ShotHit hit) => Names.Add(hit.SceneObject.Name);
}
