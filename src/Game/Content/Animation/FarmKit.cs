using FowlPlay.Engine.Animation;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Rendering;

namespace FowlPlay.Game.Content.Animation;

/// <summary>Everything one moving farm model needs: its model, its joints, and a controller or a clip set.</summary>
/// <param name="Model">The shared model.</param>
/// <param name="Rig">The shared joints over the model.</param>
/// <param name="Controller">State machine for an <see cref="Animator"/>, or null.</param>
/// <param name="Clips">Clips for a <see cref="ClipPlayer"/>, used when there is no controller.</param>
/// <param name="FirstClip">Clip the player starts with, or null.</param>
public sealed record FarmKit(Model Model, Rig Rig, AnimatorController? Controller = null, ClipSet? Clips = null, string? FirstClip = null)
{
    /// <summary>
    /// Adds a <see cref="MeshRenderer"/> drawing the model and an <see cref="Animator"/> (with a
    /// controller) or a <see cref="ClipPlayer"/> (with clips) posing it; returns the one added.
    /// </summary>
    public PoseComponent Attach(SceneObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        var renderer = target.GetComponent<MeshRenderer>() ?? target.AddComponent<MeshRenderer>();
        renderer.Model = Model;
        if (Controller is not null)
        {
            var animator = target.AddComponent(new Animator { Rig = Rig });
            animator.Controller = Controller;
            return animator;
        }
        return target.AddComponent(new ClipPlayer { Rig = Rig, Clips = Clips, PlayOnStart = FirstClip });
    }
}
