#pragma warning disable IDE1006 // names are the scene's own
using FowlPlay.Engine.Core;
using FowlPlay.Game.Content.Level;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Targets;

/// <summary>A chicken that reaches a crate tagged "box" fails the mission.</summary>
public sealed class ChickenCollider : Component
{
    /// <inheritdoc />
    protected override void OnContactBegin(Contact contact)
    {
        if (contact.OtherTag == TargetTags.Box) GUIControls.Instance.MFPanel();
        Engine.Log.Write("coliderrrrrrr");
    }
}
