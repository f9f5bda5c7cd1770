using FowlPlay.Engine.Core;
using FowlPlay.Engine.Physics;

namespace FowlPlay.Game.Controls;

/// <summary>Arms a second trigger: whatever enters this object's trigger volume enables <see cref="triggerToActivate"/>, for good.</summary>
public sealed class EdgeClimbTriggerActivate : Component
{
    /// <summary>The trigger volume to arm.</summary>
    public BoxCollider triggerToActivate = null!;

    /// <inheritdoc />
    protected override void OnContactBegin(Contact contact) => triggerToActivate.Enabled = true;
}
