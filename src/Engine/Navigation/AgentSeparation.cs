using System.Numerics;

namespace FowlPlay.Engine.Navigation;

/// <summary>How agents keep out of each other: veering round one in their lane, and pushing apart on overlap.</summary>
internal static class AgentSeparation
{
    // Agents look this far past touching distance for one in their lane.
    private const float LookAhead = 1f;

    // The golden angle in radians spreads agents that stand on the same point in distinct directions.
    private const float GoldenAngle = 2.3999632f;

    /// <summary>The walking direction turned away from agents ahead in the lane; one dead ahead is passed on the right.</summary>
    public static Vector3 Steer(NavigationAgent self, Vector3 direction, IReadOnlyList<NavigationAgent> agents)
    {
        var right = new Vector3(-direction.Z, 0f, direction.X);
        var position = self.CurrentPosition;
        float veer = 0f;
        for (int i = 0; i < agents.Count; i++)
        {
            var other = agents[i];
            if (other == self) continue;
            var to = other.CurrentPosition - position;
            float clearance = self.Radius + other.Radius;
            float range = clearance + LookAhead;
            float ahead = to.X * direction.X + to.Z * direction.Z;
            if (ahead <= 0f || ahead > range) continue;
            float side = to.X * right.X + to.Z * right.Z;
            if (MathF.Abs(side) >= clearance) continue;
            float away = side > 1e-3f ? -1f : 1f;
            veer += away * (1f - ahead / range);
        }
        if (veer == 0f) return direction;
        var turned = direction + right * Math.Clamp(veer, -1f, 1f);
        return Vector3.Normalize(turned);
    }

    /// <summary>Half the overlap with every touching agent, as a move of at most <paramref name="cap"/> metres.</summary>
    public static Vector3 Push(NavigationAgent self, IReadOnlyList<NavigationAgent> agents, float cap)
    {
        var position = self.CurrentPosition;
        var push = Vector3.Zero;
        for (int i = 0; i < agents.Count; i++)
        {
            var other = agents[i];
            if (other == self) continue;
            var apart = position - other.CurrentPosition;
            apart.Y = 0f;
            float touching = self.Radius + other.Radius;
            float distanceSquared = apart.LengthSquared();
            if (distanceSquared >= touching * touching) continue;
            float distance = MathF.Sqrt(distanceSquared);
            Vector3 direction;
            if (distance > 1e-4f) direction = apart / distance;
            else
            {
                float angle = IndexOf(agents, self) * GoldenAngle;
                direction = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
            }
            push += direction * ((touching - distance) * 0.5f);
        }
        float length = push.Length();
        return length > cap && length > 0f ? push * (cap / length) : push;
    }

    private static int IndexOf(IReadOnlyList<NavigationAgent> agents, NavigationAgent agent)
    {
        for (int i = 0; i < agents.Count; i++)
        {
            if (agents[i] == agent) return i;
        }
        return -1;
    }
}
