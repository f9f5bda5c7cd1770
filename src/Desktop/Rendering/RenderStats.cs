namespace FowlPlay.Desktop.Rendering;

/// <summary>What the last frame drew: triangles and draw calls of the 3D pass, parts dropped by culling, see-through parts, lights and insets.</summary>
public sealed class RenderStats
{
    /// <summary>Triangles sent in the 3D pass.</summary>
    public int Triangles { get; internal set; }

    /// <summary>Mesh draw calls in the 3D pass.</summary>
    public int Draws { get; internal set; }

    /// <summary>Parts skipped because they lay outside the view.</summary>
    public int Culled { get; internal set; }

    /// <summary>Parts skipped because an inset drawn over the view hides them wholly.</summary>
    public int Covered { get; internal set; }

    /// <summary>Triangles of large meshes left out because their stretch of the mesh lay outside the view.</summary>
    public int ClusterTrianglesCulled { get; internal set; }

    /// <summary>See-through parts drawn blended after the solid ones.</summary>
    public int SeeThrough { get; internal set; }

    /// <summary>Scene lights shading the 3D pass.</summary>
    public int Lights { get; internal set; }

    /// <summary>Inset views drawn over the main one.</summary>
    public int Insets { get; internal set; }

    /// <summary>Interface graphics and immediate-mode commands drawn.</summary>
    public int InterfaceItems { get; internal set; }

    internal void Reset()
    {
        Triangles = 0;
        Draws = 0;
        Culled = 0;
        Covered = 0;
        ClusterTrianglesCulled = 0;
        SeeThrough = 0;
        Lights = 0;
        Insets = 0;
        InterfaceItems = 0;
    }
}
