/*
 * Assembles each model from parts, where a part is a mesh, a matrix that sizes and positions it,
 * and one colour. The models are built once, when the class is initialised, and callers then share
 * the same instances. The cow, goat and pig come from one proportional recipe, while the ground
 * and the hen list their parts by hand. The animals stand with their feet at y = 0 and their heads
 * towards +X.
 */
using System.Numerics;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>
/// Stand-in farm models made of a few boxes and spheres, shared by every level until the farm's
/// own models arrive: ground, cow, goat, pig and a hen.
/// </summary>
public static class PlaceholderModels
{
    /// <summary>
    /// Static initialisers run in textual order, so these meshes must stay above the models; below
    /// them, the parts would receive null. Unit size lets a part's scale double as its dimensions
    /// in metres.
    /// </summary>
    private static readonly MeshData Cube = Primitives.Box(Vector3.One);
    private static readonly MeshData Ball = Primitives.Sphere(0.5f, 8, 5);
    private static readonly MeshData Horn = Primitives.Cone(0.5f, 1f, 6);

    /// <summary>A flat field of grass with a trodden dirt yard in the middle.</summary>
    public static Model Ground { get; } = new("Ground",
        new ModelPart(Primitives.Plane(160f, 160f), Matrix4x4.Identity, Color32.FromRgb(0x6FA34A)),
        new ModelPart(Primitives.Plane(1f, 1f), Place(new(0f, 0.01f, -2f), new(18f, 1f, 14f)), Color32.FromRgb(0xB08A5A)));

    /// <summary>A black-and-white cow, about 2 m long.</summary>
    public static Model Cow { get; } = Quadruped("Cow", new(2f, 1f, 0.9f), 0.7f, Color32.FromRgb(0xF2F0EA), Color32.FromRgb(0x2B2B2B), horns: false);

    /// <summary>A brown goat with horns, about 1.1 m long.</summary>
    public static Model Goat { get; } = Quadruped("Goat", new(1.1f, 0.55f, 0.45f), 0.5f, Color32.FromRgb(0x9C7A5B), Color32.FromRgb(0xE8E0D0), horns: true);

    /// <summary>A pink pig, about 1.2 m long.</summary>
    public static Model Pig { get; } = Quadruped("Pig", new(1.2f, 0.6f, 0.65f), 0.3f, Color32.FromRgb(0xF0A8B0), Color32.FromRgb(0xD98A95), horns: false);

    /// <summary>A small white hen.</summary>
    public static Model Hen { get; } = new("Hen",
        new ModelPart(Ball, Place(new(0f, 0.28f, 0f), new(0.42f, 0.34f, 0.3f)), Color32.FromRgb(0xFAFAF5)),
        new ModelPart(Ball, Place(new(0.18f, 0.5f, 0f), new(0.18f, 0.2f, 0.16f)), Color32.FromRgb(0xFAFAF5)),
        new ModelPart(Cube, Place(new(0.18f, 0.62f, 0f), new(0.1f, 0.06f, 0.03f)), Color32.FromRgb(0xD8322A)),
        new ModelPart(Cube, Place(new(0.29f, 0.5f, 0f), new(0.07f, 0.04f, 0.04f)), Color32.FromRgb(0xF0B030)),
        new ModelPart(Cube, Place(new(0f, 0.07f, 0f), new(0.04f, 0.14f, 0.12f)), Color32.FromRgb(0xF0B030)));

    /// <summary>
    /// Derives the proportions from the body box and leg length, so a new animal needs only those.
    /// For the cow, the body's centre is at 0.7 + 0.5 = 1.2, so it spans y 0.7 to 1.7, resting on
    /// the legs.
    /// </summary>
    private static Model Quadruped(string name, Vector3 body, float legLength, Color32 coat, Color32 patch, bool horns)
    {
        float bodyY = legLength + body.Y * 0.5f;
        float legX = body.X * 0.35f;
        float legZ = body.Z * 0.3f;
        var leg = new Vector3(body.Z * 0.22f, legLength, body.Z * 0.22f);
        var head = new Vector3(body.Y * 0.8f, body.Y * 0.7f, body.Z * 0.7f);
        var headAt = new Vector3(body.X * 0.55f, bodyY + body.Y * 0.35f, 0f);
        // The patch is 2% wider than the body and rises just above its back, so their faces don't
        // coincide and flicker.
        var parts = new List<ModelPart>
        {
            new(Cube, Place(new(0f, bodyY, 0f), body), coat),
            new(Cube, Place(new(-body.X * 0.1f, bodyY + body.Y * 0.3f, 0f), new(body.X * 0.35f, body.Y * 0.45f, body.Z * 1.02f)), patch),
            new(Cube, Place(headAt, head), coat),
            new(Cube, Place(headAt + new Vector3(head.X * 0.5f, -head.Y * 0.2f, 0f), new(head.X * 0.3f, head.Y * 0.45f, head.Z * 0.7f)), patch),
        };
        foreach (var (x, z) in new[] { (legX, legZ), (legX, -legZ), (-legX, legZ), (-legX, -legZ) })
        {
            // Centring at half the leg length puts the foot at y = 0 and the top at the belly.
            parts.Add(new(Cube, Place(new(x, legLength * 0.5f, z), leg), patch));
        }
        if (horns)
        {
            foreach (float z in new[] { head.Z * 0.3f, -head.Z * 0.3f })
            {
                // Horn size is fixed, while its position follows the head.
                parts.Add(new(Horn, Place(headAt + new Vector3(-head.X * 0.1f, head.Y * 0.75f, z), new(0.08f, 0.25f, 0.08f)), Color32.FromRgb(0xD9CFB8)));
            }
        }
        return new Model(name, parts);
    }

    /// <summary>
    /// Scale comes first: the reverse order would also scale the position, dropping the hen's head
    /// from y 0.5 to 0.1.
    /// </summary>
    private static Matrix4x4 Place(Vector3 position, Vector3 size) => Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(position);
}
