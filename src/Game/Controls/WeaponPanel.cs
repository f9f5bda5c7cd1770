using FowlPlay.Engine.Core;
using FowlPlay.Game.Host;

namespace FowlPlay.Game.Controls;

/// <summary>
/// The weapon panel: each of its buttons asks for one weapon by object name, and the swap is paid
/// for with a rewarded video. When the reward comes, exactly the named weapon of <see cref="weapons"/>
/// is active (none, when no object has that name).
/// </summary>
public sealed class WeaponPanel : Component
{
    /// <summary>The weapon objects the panel switches between, known by their object names.</summary>
    public List<SceneObject> weapons = new();

    /// <summary>Asks for a video; once it is rewarded, only the weapon named <paramref name="name"/> stays active.</summary>
    public void WeaponChangeNow(string name)
    {
        var request = new WeaponRequest(name, this);
        Constant.instance!.openVideo(request.Apply);
    }

    /// <summary>Makes the object named <paramref name="name"/> the only active one of <see cref="weapons"/>.</summary>
    internal void ActivateOnly(string name)
    {
        for (int i = 0; i < weapons.Count; i++) weapons[i].SetActive(string.Equals(weapons[i].Name, name, StringComparison.Ordinal));
    }

    // What a pending request remembers until its reward arrives.
    private sealed record WeaponRequest(string Name, WeaponPanel Panel)
    {
        public void Apply() => Panel.ActivateOnly(Name);
    }
}
