using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Kits.Tests.Support;

/// <summary>A weapon subclass, as the game makes one, that adds a member and logs the steps of the hit routine.</summary>
internal sealed class RecordingWeapon : Weapon
{
    public List<string> Log { get; } = new();

    public bool Flag { get; private set; }

    protected override void ApplyImpact(in ShotHit hit)
    {
        Log.Add("first:" + hit.SceneObject.Name);
        base.ApplyImpact(hit);
    }

    protected override void OnTargetHit(in ShotHit hit)
    {
        Log.Add("target:" + hit.SceneObject.Name + (hit.IsSecondCast ? ":second" : ""));
        if (hit.Tag == "ch_run") Flag = true;
        base.OnTargetHit(hit);
    }

    protected override void ShowImpact(in ShotHit hit)
    {
        Log.Add("second:" + hit.SceneObject.Name);
        base.ShowImpact(hit);
    }
}
