using System.Collections.Immutable;
using System.Numerics;

namespace FowlPlay.Engine.Geometry;

/// <summary>A named set of parts the renderer draws one by one, each with its local transform.</summary>
public sealed class Model
{
    /// <summary>Makes a model from its parts, in drawing order.</summary>
    public Model(string name, params IEnumerable<ModelPart> parts)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(parts);
        Name = name;
        Parts = [.. parts];
        int triangles = 0;
        foreach (ModelPart part in Parts)
        {
            ArgumentNullException.ThrowIfNull(part, nameof(parts));
            triangles += part.Mesh.TriangleCount;
        }

        TriangleCount = triangles;
    }

    /// <summary>Name of the model.</summary>
    public string Name { get; }

    /// <summary>Parts in drawing order; enumerating them does not allocate.</summary>
    public ImmutableArray<ModelPart> Parts { get; }

    /// <summary>Triangles over all parts.</summary>
    public int TriangleCount { get; }

    /// <summary>Index of the first part with this name, or −1; look it up once and keep the index.</summary>
    public int IndexOf(string partName)
    {
        for (int i = 0; i < Parts.Length; i++)
        {
            if (string.Equals(Parts[i].Name, partName, StringComparison.Ordinal))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>
    /// Merges all parts into a single white-tinted part whose vertex colours carry the part
    /// colours, so a static prop costs one draw call.
    /// </summary>
    public Model Bake()
    {
        var builder = new MeshBuilder();
        foreach (ModelPart part in Parts)
        {
            builder.Add(part.Mesh, part.Local, part.Color);
        }

        return new Model(Name, new ModelPart(builder.Build(), Matrix4x4.Identity, Color32.White));
    }
}
