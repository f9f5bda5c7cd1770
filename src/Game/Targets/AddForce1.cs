#pragma warning disable IDE1006 // names are the scene's own
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Randomness;

namespace FowlPlay.Game.Targets;

/// <summary>Gives its object's rigid body one push and one twist when it starts, as set or drawn at random within bounds.</summary>
public sealed class AddForce1 : Component
{
    /// <summary>The push; with <see cref="RandomForce"/>, the bound of each random component.</summary>
    public Vector3 Force;

    /// <summary>Draw the push at random.</summary>
    public bool RandomForce;

    /// <summary>The twist; with <see cref="RandomTurque"/>, the bound of each random component.</summary>
    public Vector3 TurqueForce;

    /// <summary>Draw the twist at random.</summary>
    public bool RandomTurque;

    /// <inheritdoc />
    protected override void Start()
    {
        var body = SceneObject.GetComponent<Rigidbody>();
        if (body is null) return;
        var random = Engine.Random;
        if (RandomForce) Force = Within(random, Force);
        body.AddForce(Force);
        if (RandomTurque) TurqueForce = Within(random, TurqueForce);
        body.AddTorque(TurqueForce);
    }

    // x, y and z are drawn in that order, each between minus and plus its bound.
    private static Vector3 Within(SeededRandom random, Vector3 bound)
    {
        float x = random.Range(-bound.X, bound.X);
        float y = random.Range(-bound.Y, bound.Y);
        float z = random.Range(-bound.Z, bound.Z);
        return new Vector3(x, y, z);
    }
}
