using System.Numerics;

namespace FowlPlay.Engine.Physics;

/// <summary>A contact that began in this step, waiting to be delivered to both objects.</summary>
internal readonly record struct PendingContact(Collider A, Collider B, Vector3 Point, Vector3 NormalTowardA, bool IsTrigger);
