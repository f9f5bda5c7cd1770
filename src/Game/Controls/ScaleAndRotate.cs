#pragma warning disable IDE1006 // names are the scene's own
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Input;

namespace FowlPlay.Game.Controls;

/// <summary>Turns its object about the vertical with one finger and scales it by pinching with two.</summary>
public sealed class ScaleAndRotate : Component
{
    /// <summary>Smallest scale component a pinch may leave.</summary>
    public const float MinimumScale = 0.05f;

    /// <summary>Touch 0 of the previous pinch frame.</summary>
    public Touch oldTouch1;

    /// <summary>Touch 1 of the previous pinch frame.</summary>
    public Touch oldTouch2;

    /// <inheritdoc />
    protected override void Update()
    {
        var input = Engine.Input;
        if (input.TouchCount == 0) return;
        if (input.TouchCount == 1)
        {
            // A finger moving right turns the object the negative way about the world's vertical.
            Transform.Rotate(Vector3.UnitY, -input.GetTouch(0).DeltaPosition.X, Space.World);
            return;
        }
        var t0 = input.GetTouch(0);
        var t1 = input.GetTouch(1);
        if (t1.Phase != TouchPhase.Began)
        {
            float change = (Vector2.Distance(t0.Position, t1.Position) - Vector2.Distance(oldTouch1.Position, oldTouch2.Position)) / 100f;
            var scale = Transform.LocalScale + new Vector3(change);
            if (scale.X >= MinimumScale && scale.Y >= MinimumScale && scale.Z >= MinimumScale) Transform.LocalScale = scale;
        }
        oldTouch1 = t0;
        oldTouch2 = t1;
    }
}
