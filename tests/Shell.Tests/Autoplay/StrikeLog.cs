using FowlPlay.Engine.Core;
using FowlPlay.Kits.FirstPerson;
using FowlPlay.Kits.PathMover;

namespace FowlPlay.Shell.Tests.Autoplay;

/// <summary>
/// Stands in for the game's target branch in the weapons' hit routine: notes every struck object,
/// and "kills" a struck walker as the game does, by switching its collider off, and a crow by
/// stopping its path mover (its collider stays, as a dead crow's does).
/// </summary>
internal sealed class StrikeLog : IShotHandler
{
    public List<SceneObject> Struck { get; } = new();

    public bool Kills { get; set; } = true;

    public void OnShotHit(Weapon weapon, in ShotHit hit)
    {
        Struck.Add(hit.SceneObject);
        if (!Kills) return;
        if (hit.Tag is "ch_walk" or "ch_run") hit.Collider.Enabled = false;
        if (hit.Tag == "crow") hit.SceneObject.GetComponent<WaypointPathMover>()?.Stop();
    }

    public int Count(SceneObject obj) => Struck.Count(s => s == obj);
}
