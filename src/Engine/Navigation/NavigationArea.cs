using System.Numerics;
using FowlPlay.Engine.Core;

namespace FowlPlay.Engine.Navigation;

/// <summary>
/// Sets the walkable rectangle of a scene and how obstacles are carved out of it. The rectangle is
/// centred on the object's position (its y is the ground height) and axis-aligned in the world.
/// A scene without one gets a grid over the footprints of its obstacles with the default settings.
/// </summary>
public sealed class NavigationArea : Component
{
    /// <summary>Width (x) and depth (z) of the walkable rectangle in metres.</summary>
    public Vector2 Size { get; set; } = new(60f, 60f);

    /// <summary>Edge length of one grid cell in metres.</summary>
    public float CellSize { get; set; } = NavigationGrid.DefaultCellSize;

    /// <summary>Clearance kept around obstacles, the radius of the widest agent that should fit.</summary>
    public float AgentRadius { get; set; } = NavigationGrid.DefaultAgentRadius;

    /// <summary>Obstacles that rise no higher than this above the ground are walked over.</summary>
    public float StepHeight { get; set; } = NavigationGrid.DefaultStepHeight;

    /// <summary>Obstacles whose underside is at least this high above the ground are walked under.</summary>
    public float ClearHeight { get; set; } = NavigationGrid.DefaultClearHeight;
}
