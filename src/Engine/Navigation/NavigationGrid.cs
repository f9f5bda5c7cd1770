using System.Numerics;
using System.Runtime.CompilerServices;

namespace FowlPlay.Engine.Navigation;

/// <summary>
/// The walkable grid of the loaded scene, shared by every agent of an engine. Cells are blocked
/// where a static, non-trigger collider (or one on an object marked <see cref="NavigationObstacle"/>)
/// stands within the agent radius of the cell centre, seen from above; cells outside the grid are
/// blocked. Built on first need after each scene load, or at once by <see cref="Rebuild"/>.
/// </summary>
public sealed class NavigationGrid
{
    /// <summary>Cell edge length used when the scene has no <see cref="NavigationArea"/>.</summary>
    public const float DefaultCellSize = 0.5f;

    /// <summary>Clearance around obstacles used when the scene has no <see cref="NavigationArea"/>.</summary>
    public const float DefaultAgentRadius = 0.3f;

    /// <summary>Height of obstacles walked over, when the scene has no <see cref="NavigationArea"/>.</summary>
    public const float DefaultStepHeight = 0.3f;

    /// <summary>Height of undersides walked under, when the scene has no <see cref="NavigationArea"/>.</summary>
    public const float DefaultClearHeight = 1.2f;

    private static readonly ConditionalWeakTable<GameEngine, NavigationGrid> Grids = new();

    private readonly List<NavigationAgent> _agents = new();
    private readonly GridBuilder _builder;
    private bool[] _blocked = [];
    private int[] _region = [];
    private int[] _queue = [];
    private bool _dirty = true;
    private int _budgetFrame = -1;
    private int _budgetUsed;

    private NavigationGrid(GameEngine engine)
    {
        Engine = engine;
        _builder = new GridBuilder(this);
        Finder = new PathFinder(this);
        engine.Scenes.Loaded += _ => _dirty = true;
    }

    /// <summary>The engine whose scenes the grid covers.</summary>
    public GameEngine Engine { get; }

    /// <summary>True while the grid matches the last build request.</summary>
    public bool IsBuilt => !_dirty;

    /// <summary>Counts builds; agents replan when the grid they planned on was rebuilt.</summary>
    public int Version { get; private set; }

    /// <summary>Cells along x.</summary>
    public int Width { get; private set; }

    /// <summary>Cells along z.</summary>
    public int Depth { get; private set; }

    /// <summary>Cell edge length in metres.</summary>
    public float CellSize { get; private set; } = DefaultCellSize;

    /// <summary>World x and z of the grid's minimum corner.</summary>
    public Vector2 Origin { get; private set; }

    /// <summary>Ground height the grid was built for.</summary>
    public float GroundHeight { get; private set; }

    /// <summary>Clearance carved around obstacles.</summary>
    public float AgentRadius { get; private set; } = DefaultAgentRadius;

    /// <summary>Number of walkable cells.</summary>
    public int WalkableCount { get; private set; }

    /// <summary>Number of separate walkable regions; no path joins two of them.</summary>
    public int RegionCount { get; private set; }

    /// <summary>Automatic replans (after a rebuild or a blocked step) allowed per frame over all agents.</summary>
    public int MaxPlansPerFrame { get; set; } = 8;

    /// <summary>Cells the last plan expanded, a measure of its cost.</summary>
    public int LastExpandedCells => Finder.LastExpanded;

    /// <summary>The enabled agents in the order they were enabled.</summary>
    public IReadOnlyList<NavigationAgent> Agents => _agents;

    internal PathFinder Finder { get; }

    internal bool[] Blocked => _blocked;

    /// <summary>The region label of a cell index, 0 when blocked.</summary>
    internal int RegionOf(int cell) => _region[cell];

    /// <summary>The grid of an engine, made on first request.</summary>
    public static NavigationGrid Of(GameEngine engine) => Grids.GetValue(engine, static e => new NavigationGrid(e));

    /// <summary>Marks the grid stale; the next agent that needs it rebuilds it.</summary>
    public void Invalidate() => _dirty = true;

    /// <summary>Builds the grid now from the scene as it stands.</summary>
    public void Rebuild()
    {
        _builder.Build();
        WalkableCount = 0;
        for (int i = 0; i < _blocked.Length; i++)
        {
            if (!_blocked[i]) WalkableCount++;
        }
        if (_region.Length != _blocked.Length)
        {
            _region = new int[_blocked.Length];
            _queue = new int[_blocked.Length];
        }
        RegionCount = GridRegions.Label(this, _region, _queue);
        Finder.EnsureCapacity(_blocked.Length);
        _dirty = false;
        Version++;
    }

    /// <summary>Builds the grid if it is stale.</summary>
    public void EnsureBuilt()
    {
        if (_dirty) Rebuild();
    }

    /// <summary>True when the cell is inside the grid and free.</summary>
    public bool IsWalkable(int x, int z) => (uint)x < (uint)Width && (uint)z < (uint)Depth && !_blocked[z * Width + x];

    /// <summary>True when the cell under a world point is inside the grid and free.</summary>
    public bool IsWalkable(Vector3 point) => TryGetCell(point, out int x, out int z) && !_blocked[z * Width + x];

    /// <summary>The cell under a world point; false when the point is outside the grid.</summary>
    public bool TryGetCell(Vector3 point, out int x, out int z)
    {
        x = (int)MathF.Floor((point.X - Origin.X) / CellSize);
        z = (int)MathF.Floor((point.Z - Origin.Y) / CellSize);
        return (uint)x < (uint)Width && (uint)z < (uint)Depth;
    }

    /// <summary>The world centre of a cell at the ground height.</summary>
    public Vector3 CellCenter(int x, int z) =>
        new(Origin.X + (x + 0.5f) * CellSize, GroundHeight, Origin.Y + (z + 0.5f) * CellSize);

    /// <summary>True when the straight line between two points crosses only free cells (the first cell is not checked).</summary>
    public bool HasLineOfSight(Vector3 from, Vector3 to) =>
        GridLine.IsClear(this, (from.X - Origin.X) / CellSize, (from.Z - Origin.Y) / CellSize, (to.X - Origin.X) / CellSize, (to.Z - Origin.Y) / CellSize);

    /// <summary>Plans from one point to another into <paramref name="path"/>; false when no walkable cell is near the start.</summary>
    public bool CalculatePath(Vector3 from, Vector3 to, NavigationPath path)
    {
        EnsureBuilt();
        return Finder.Plan(from, to, path);
    }

    internal bool TryTakePlanBudget()
    {
        int frame = Engine.Time.FrameCount;
        if (frame != _budgetFrame)
        {
            _budgetFrame = frame;
            _budgetUsed = 0;
        }
        if (_budgetUsed >= MaxPlansPerFrame) return false;
        _budgetUsed++;
        return true;
    }

    internal void SetLayout(Vector2 origin, int width, int depth, float cellSize, float groundHeight, float agentRadius)
    {
        Origin = origin;
        Width = width;
        Depth = depth;
        CellSize = cellSize;
        GroundHeight = groundHeight;
        AgentRadius = agentRadius;
        int count = width * depth;
        if (_blocked.Length != count) _blocked = new bool[count];
        else Array.Clear(_blocked);
    }

    internal void Register(NavigationAgent agent)
    {
        if (!_agents.Contains(agent)) _agents.Add(agent);
    }

    internal void Unregister(NavigationAgent agent) => _agents.Remove(agent);
}
