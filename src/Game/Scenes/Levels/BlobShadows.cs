using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Rendering;
using FowlPlay.Game.Content.Level;
using FowlPlay.Game.Content.Models;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>Soft round shadows: moving objects carry a <see cref="BlobShadow"/> the renderer draws in one batch; the props that stand still have theirs baked into the ground.</summary>
internal static class BlobShadows
{
    /// <summary>Just above the ground and its paths, below anything that stands on it.</summary>
    public const float Lift = 0.03f;

    /// <summary>Gives a moving object a soft shadow, an ellipse of the given half-widths along its own x and z, fading out by <paramref name="fadeHeight"/> above the ground.</summary>
    public static BlobShadow Under(SceneObject owner, float radiusX, float radiusZ, float fadeHeight = 4f) =>
        owner.AddComponent(new BlobShadow { RadiusX = radiusX, RadiusZ = radiusZ, FadeHeight = fadeHeight });

    /// <summary>The shadow's half-widths under a prop, or null for props that cast none worth drawing (fences, flowers).</summary>
    public static Vector2? ForProp(PropKind kind) => kind switch
    {
        PropKind.Tree => new(2.3f, 2.3f),
        PropKind.Pine => new(1.7f, 1.7f),
        PropKind.Bush => new(1.1f, 1.1f),
        PropKind.Rock => new(1.2f, 0.95f),
        PropKind.HayBale => new(1.15f, 1.05f),
        PropKind.HayStack => new(2.1f, 1.3f),
        PropKind.Trough => new(1.35f, 0.65f),
        PropKind.Well => new(1.3f, 1.3f),
        PropKind.Coop => new(1.9f, 2.1f),
        PropKind.Shed => new(2.8f, 2.4f),
        PropKind.Barn => new(4.4f, 5.5f),
        PropKind.Silo => new(2.3f, 2.3f),
        PropKind.Windmill => new(1.9f, 1.9f),
        _ => null,
    };
}
