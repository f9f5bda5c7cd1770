#pragma warning disable IDE1006 // names are the scene's own
#pragma warning disable CS8981 // the camera swap keeps its lower-case scene name
using FowlPlay.Engine.Core;
using FowlPlay.Game.Content.Level;

namespace FowlPlay.Game.Targets;

/// <summary>Swaps two camera views when its object touches the markers tagged "cam" and "cam2".</summary>
public sealed class camchange : Component
{
    /// <summary>First camera view.</summary>
    public SceneObject? cam1;

    /// <summary>Second camera view.</summary>
    public SceneObject? cam2;

    /// <summary>Marker that both swaps switch on.</summary>
    public SceneObject? collider1;

    /// <summary>Marker that is on while the second view is.</summary>
    public SceneObject? collider2;

    /// <summary>Set by a "cam2" contact; nothing reads it.</summary>
    public bool check;

    /// <inheritdoc />
    protected override void OnContactBegin(Contact contact)
    {
        if (contact.OtherTag == TargetTags.Cam)
        {
            cam1?.SetActive(false);
            collider2?.SetActive(true);
            cam2?.SetActive(true);
            collider1?.SetActive(true);
        }
        if (contact.OtherTag == TargetTags.Cam2)
        {
            check = true;
            cam1?.SetActive(true);
            cam2?.SetActive(false);
            collider1?.SetActive(true);
            collider2?.SetActive(false);
        }
    }
}
