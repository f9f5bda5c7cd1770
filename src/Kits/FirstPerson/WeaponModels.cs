using System.Numerics;
using FowlPlay.Engine.Geometry;

namespace FowlPlay.Kits.FirstPerson;

/// <summary>Low-poly models of the kit's weapons and effects, built from primitives; muzzles point to −z.</summary>
public static class WeaponModels
{
    private static readonly Color32 Steel = Color32.FromRgb(0x2B2E33);
    private static readonly Color32 DarkSteel = Color32.FromRgb(0x1A1C1F);
    private static readonly Color32 Walnut = Color32.FromRgb(0x6B4226);
    private static readonly Color32 Glass = Color32.FromRgb(0x3A6E8F);

    /// <summary>A scoped bolt rifle: walnut stock, steel receiver and barrel, scope, magazine.</summary>
    public static Model Rifle() => new("Rifle",
        Box("Stock", new Vector3(0.045f, 0.075f, 0.32f), new Vector3(0f, -0.02f, 0.2f), Walnut),
        Box("Grip", new Vector3(0.035f, 0.08f, 0.05f), new Vector3(0f, -0.07f, 0.04f), Walnut, pitch: -0.35f),
        Box("Forend", new Vector3(0.05f, 0.05f, 0.3f), new Vector3(0f, 0f, -0.3f), Walnut),
        Box("Receiver", new Vector3(0.05f, 0.06f, 0.22f), new Vector3(0f, 0.02f, -0.06f), Steel),
        Tube("Barrel", 0.011f, 0.42f, new Vector3(0f, 0.035f, -0.63f), DarkSteel),
        Box("Magazine", new Vector3(0.03f, 0.09f, 0.06f), new Vector3(0f, -0.045f, -0.08f), DarkSteel, pitch: 0.15f),
        Tube("Scope", 0.02f, 0.26f, new Vector3(0f, 0.085f, -0.08f), DarkSteel),
        Tube("ScopeBell", 0.027f, 0.06f, new Vector3(0f, 0.085f, -0.22f), DarkSteel),
        Tube("Lens", 0.022f, 0.004f, new Vector3(0f, 0.085f, -0.252f), Glass),
        Box("Mount", new Vector3(0.02f, 0.03f, 0.1f), new Vector3(0f, 0.06f, -0.08f), Steel),
        Box("Bolt", new Vector3(0.05f, 0.012f, 0.012f), new Vector3(0.045f, 0.04f, 0.0f), Steel));

    /// <summary>A pump shotgun: stock, receiver, long barrel over a magazine tube, and a sliding pump ("Pump").</summary>
    public static Model Shotgun() => new("Shotgun",
        Box("Stock", new Vector3(0.045f, 0.08f, 0.3f), new Vector3(0f, -0.03f, 0.2f), Walnut, pitch: 0.08f),
        Box("Receiver", new Vector3(0.055f, 0.07f, 0.2f), new Vector3(0f, 0.0f, -0.03f), Steel),
        Tube("Barrel", 0.016f, 0.62f, new Vector3(0f, 0.03f, -0.44f), DarkSteel),
        Tube("MagazineTube", 0.013f, 0.5f, new Vector3(0f, -0.008f, -0.38f), Steel),
        Box("Pump", new Vector3(0.052f, 0.045f, 0.16f), new Vector3(0f, -0.01f, -0.36f), Walnut),
        Box("Bead", new Vector3(0.006f, 0.008f, 0.006f), new Vector3(0f, 0.05f, -0.74f), Color32.FromRgb(0xE8E0C0)),
        Box("Trigger guard", new Vector3(0.012f, 0.035f, 0.06f), new Vector3(0f, -0.05f, 0.02f), DarkSteel));

    /// <summary>A star of bright quads for the muzzle flash.</summary>
    public static Model MuzzleFlash()
    {
        var core = Color32.FromRgb(0xFFF2B0);
        var outer = Color32.FromRgb(0xFFB030);
        return new Model("MuzzleFlash",
            new ModelPart(Primitives.Cone(0.05f, 0.22f, 6), Matrix4x4.CreateRotationX(-MathF.PI / 2f) * Matrix4x4.CreateTranslation(0f, 0f, -0.1f), outer, "Cone"),
            new ModelPart(Primitives.Box(new Vector3(0.16f, 0.02f, 0.005f)), Matrix4x4.Identity, core, "BarA"),
            new ModelPart(Primitives.Box(new Vector3(0.02f, 0.16f, 0.005f)), Matrix4x4.Identity, core, "BarB"),
            new ModelPart(Primitives.Sphere(0.035f, 6, 4), Matrix4x4.Identity, core, "Core"));
    }

    /// <summary>A small torch fixed under the barrel.</summary>
    public static Model Flashlight() => new("Flashlight",
        Tube("Body", 0.014f, 0.09f, Vector3.Zero, DarkSteel),
        Tube("Lens", 0.016f, 0.006f, new Vector3(0f, 0f, -0.047f), Color32.FromRgb(0xF4F1D0)));

    /// <summary>An ejected shell: a short cylinder along z.</summary>
    public static Model Shell(Vector2 size, Color32 color) => new("Shell", Tube("Case", size.X * 0.5f, size.Y, Vector3.Zero, color));

    /// <summary>A puff of dust: a few grey blobs.</summary>
    public static Model ImpactPuff() => new("ImpactPuff",
        new ModelPart(Primitives.Sphere(0.06f, 6, 4), Matrix4x4.Identity, Color32.FromRgb(0xBFB8A8), "A"),
        new ModelPart(Primitives.Sphere(0.04f, 6, 4), Matrix4x4.CreateTranslation(0.04f, 0.03f, 0.02f), Color32.FromRgb(0xA89F8E), "B"),
        new ModelPart(Primitives.Sphere(0.035f, 6, 4), Matrix4x4.CreateTranslation(-0.03f, 0.02f, 0.03f), Color32.FromRgb(0xD0CABC), "C"));

    /// <summary>A bullet mark: a thin dark square whose face looks along +z.</summary>
    public static Model BulletMark() => new("BulletMark",
        new ModelPart(Primitives.Box(new Vector3(0.05f, 0.05f, 0.002f)), Matrix4x4.Identity, Color32.FromRgb(0x1B1712), "Hole"));

    private static ModelPart Box(string name, Vector3 size, Vector3 at, Color32 color, float pitch = 0f) =>
        new(Primitives.Box(size), Matrix4x4.CreateRotationX(pitch) * Matrix4x4.CreateTranslation(at), color, name);

    // Primitives run along y; a quarter turn about x lays them along the barrel.
    private static ModelPart Tube(string name, float radius, float length, Vector3 at, Color32 color) =>
        new(Primitives.Cylinder(radius, length, 8), Matrix4x4.CreateRotationX(MathF.PI / 2f) * Matrix4x4.CreateTranslation(at), color, name);
}
