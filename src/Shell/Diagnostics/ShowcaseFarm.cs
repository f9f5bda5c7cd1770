/*
 * Fills a scene with a fixed farm layout. Build calls one helper per group of things; each helper
 * puts together models from the shared shapes and hands them to Prop, which creates the scene
 * object, while Animal adds a wander component on top. Part positions are relative to their prop,
 * and the prop's own position places the whole in the world. The helpers share nothing but the
 * scene and the shapes, and variety comes from index arithmetic instead of random numbers, so the
 * layout is the same on each run.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Rendering;
using FowlPlay.Engine.Scenes;
using static FowlPlay.Shell.Diagnostics.ShowcaseShapes;

namespace FowlPlay.Shell.Diagnostics;

/// <summary>The showcase's farm: ground, barn and silo, fences, trees, crops, bales, crates, a pond, hills and animals.</summary>
internal static class ShowcaseFarm
{
    public static void Build(Scene scene, ShowcaseShapes s)
    {
        // The ground slab is 0.1 thick and centred at -0.05, which puts its top at height 0, where
        // the props stand. The path's top is at 0.015, just above it, so the two surfaces don't
        // coincide and flicker.
        Prop(scene, "Ground", Vector3.Zero, 0f, new Model("Ground",
            Part(s.Cube, new(0f, -0.05f, 0f), new(160f, 0.1f, 160f), 0x6FA64C),
            Part(s.Cube, new(1.5f, 0.005f, -10f), new(3f, 0.02f, 40f), 0xC9A66B)));
        Barn(scene, s);
        Fences(scene, s);
        Trees(scene, s);
        Crops(scene, s);
        Clutter(scene, s);
        Animals(scene, s);
    }

    /// <summary>
    /// The walls end at height 4, where the roof, 2.4 high and centred at 5.2, begins. The front
    /// wall is at Z 4.5; the door at 4.51 and its crossed braces at 4.55 are stepped outwards so
    /// that each shows in front of the last.
    /// </summary>
    private static void Barn(Scene scene, ShowcaseShapes s) =>
        Prop(scene, "Barn", new(-9f, 0f, -16f), 20f, new Model("Barn",
            Part(s.Cube, new(0f, 2f, 0f), new(7f, 4f, 9f), 0xB8352B),
            Part(s.Roof, new(0f, 5.2f, 0f), new(7.8f, 2.4f, 9.6f), 0x4E4A52),
            Part(s.Cube, new(0f, 1.4f, 4.51f), new(2.8f, 2.8f, 0.05f), 0xF1E9DA),
            Part(s.Cube, new(0f, 1.4f, 4.55f), new(3.6f, 0.2f, 0.05f), 0xF1E9DA, new(0f, 0f, 45f)),
            Part(s.Cube, new(0f, 1.4f, 4.55f), new(3.6f, 0.2f, 0.05f), 0xF1E9DA, new(0f, 0f, -45f)),
            Part(s.Cube, new(0f, 3.5f, 4.52f), new(1.2f, 0.9f, 0.05f), 0x3A2A22),
            Part(s.Drum, new(6f, 3.5f, -1f), new(2.6f, 7f, 2.6f), 0xC9CDD2),
            Part(s.SmoothBall, new(6f, 7f, -1f), new(2.6f, 1.6f, 2.6f), 0x8E959E)));

    private static void Fences(Scene scene, ShowcaseShapes s)
    {
        // A paddock right of the path, and a long run along its left side.
        var paddock = new List<ModelPart>();
        const float w = 12f, d = 8f;
        // Posts along both long sides, at X 0, 2, … 12, corners included.
        for (float x = 0f; x <= w; x += 2f)
        {
            paddock.Add(Part(s.Cube, new(x, 0.6f, 0f), new(0.16f, 1.2f, 0.16f), 0xE9E2D0));
            paddock.Add(Part(s.Cube, new(x, 0.6f, -d), new(0.16f, 1.2f, 0.16f), 0xE9E2D0));
        }
        // Starts at -2 and stops before -8, because the corner posts already stand.
        for (float z = -2f; z > -d; z -= 2f)
        {
            paddock.Add(Part(s.Cube, new(0f, 0.6f, z), new(0.16f, 1.2f, 0.16f), 0xE9E2D0));
            paddock.Add(Part(s.Cube, new(w, 0.6f, z), new(0.16f, 1.2f, 0.16f), 0xE9E2D0));
        }
        // Two rails on each of the four sides; the paddock's posts and rails all go into one
        // model, so it is a single scene object.
        foreach (float y in (ReadOnlySpan<float>)[0.45f, 0.95f])
        {
            paddock.Add(Part(s.Cube, new(w / 2f, y, 0f), new(w, 0.1f, 0.06f), 0xF4EEE0));
            paddock.Add(Part(s.Cube, new(w / 2f, y, -d), new(w, 0.1f, 0.06f), 0xF4EEE0));
            paddock.Add(Part(s.Cube, new(0f, y, -d / 2f), new(0.06f, 0.1f, d), 0xF4EEE0));
            paddock.Add(Part(s.Cube, new(w, y, -d / 2f), new(0.06f, 0.1f, d), 0xF4EEE0));
        }
        Prop(scene, "Paddock", new(4f, 0f, -6f), 0f, new Model("Paddock", paddock));

        var run = new List<ModelPart>();
        // The last of the 14 posts stands at 13 × 2.5 = 32.5, which is the rails' length, and half
        // of that is their centre. Changing the count or spacing means changing both.
        for (int i = 0; i < 14; i++) run.Add(Part(s.Post, new(0f, 0.55f, -i * 2.5f), new(0.18f, 1.1f, 0.18f), 0x8B6A48));
        run.Add(Part(s.Cube, new(0f, 0.8f, -16.25f), new(0.08f, 0.12f, 32.5f), 0x9C7A55));
        run.Add(Part(s.Cube, new(0f, 0.4f, -16.25f), new(0.08f, 0.12f, 32.5f), 0x9C7A55));
        Prop(scene, "Fence", new(-1.2f, 0f, 4f), 0f, new Model("Fence", run));
    }

    private static void Trees(Scene scene, ShowcaseShapes s)
    {
        ReadOnlySpan<Vector3> spots = [new(-16f, 0, -4f), new(-13f, 0, -26f), new(-20f, 0, -14f), new(-6f, 0, -30f), new(14f, 0, -24f), new(20f, 0, -12f),
            new(22f, 0, -30f), new(-24f, 0, -32f), new(9f, 0, -36f), new(-4f, 0, -42f), new(26f, 0, -4f), new(-28f, 0, -6f), new(16f, 0, 2f), new(-12f, 0, 4f)];
        for (int i = 0; i < spots.Length; i++)
        {
            // Heights cycle through 1, 1.25 and 1.5 while leaf colours alternate, so the
            // combination repeats after six trees. Every vertical size and offset is scaled by h,
            // which keeps the trunk on the ground and the two cones overlapping.
            float h = 1f + 0.25f * (i % 3);
            uint leaves = (i % 2) == 0 ? 0x3F8A3Cu : 0x4E9A44u;
            Prop(scene, "Tree", spots[i], i * 37f, new Model("Tree",
                Part(s.Post, new(0f, 1.1f * h, 0f), new(0.45f, 2.2f * h, 0.45f), 0x6B4A30),
                Part(s.Spike, new(0f, 3.0f * h, 0f), new(3.2f, 2.8f * h, 3.2f), leaves),
                Part(s.Spike, new(0f, 4.4f * h, 0f), new(2.3f, 2.2f * h, 2.3f), leaves)));
        }
        // Six hills 24 apart, from X -60 to 60, around the ground's far edge at Z -80. Their
        // centres lie below ground, so only the upper part of each ball shows.
        for (int i = 0; i < 6; i++)
        {
            float x = -60f + i * 24f;
            Prop(scene, "Hill", new(x, -4f, -85f - (i % 2) * 12f), 0f, new Model("Hill",
                Part(s.SmoothBall, Vector3.Zero, new(46f, 22f + (i % 3) * 6f, 30f), i % 2 == 0 ? 0x6FA356u : 0x5F9950u)));
        }
    }

    private static void Crops(Scene scene, ShowcaseShapes s)
    {
        var rows = new List<ModelPart>();
        for (int i = 0; i < 12; i++)
        {
            rows.Add(Part(s.Cube, new(i * 1.2f, 0.06f, 0f), new(0.7f, 0.12f, 14f), 0x8A5E3C));
            // The crop ridge, 0.36 high and centred at 0.3, starts at 0.12, the top of the soil
            // strip.
            rows.Add(Part(s.Roof, new(i * 1.2f, 0.3f, 0f), new(0.5f, 0.36f, 13.4f), i % 3 == 0 ? 0xC9B43Au : 0x5AA043u));
        }
        Prop(scene, "Field", new(18f, 0f, -44f), -10f, new Model("Field", rows));
    }

    private static void Clutter(Scene scene, ShowcaseShapes s)
    {
        for (int i = 0; i < 10; i++)
        {
            // Two rows of five. The drum is tipped onto its side, so it rests at 0.6, half its 1.2
            // diameter.
            var at = new Vector3(-14f + (i % 5) * 1.5f, 0.6f - 0f, -6f - (i / 5) * 1.6f);
            Prop(scene, "HayBale", at, 10f * i, new Model("HayBale", Part(s.Drum, Vector3.Zero, new(1.2f, 1.4f, 1.2f), 0xE2C15A, new(0f, 90f, 90f))));
        }
        for (int i = 0; i < 12; i++)
        {
            float size = 0.7f + 0.15f * (i % 3);
            // Crates 0 to 7 form two rows of four on the ground, and 8 to 11 a second layer above
            // the first row. Crate 9 has size 0.7 and so a height of 0.35 + 0.7 = 1.05.
            var at = new Vector3(-7f - (i % 4) * 1.1f, size / 2f + (i / 8) * size, -9f + (i % 8 / 4) * 1.2f);
            Prop(scene, "Crate", at, i * 23f, new Model("Crate", Part(s.Cube, Vector3.Zero, new(size), i % 2 == 0 ? 0xA8773Fu : 0x93663Au)));
        }
        var pond = new List<ModelPart> { Part(s.Disc, new(0f, 0.02f, 0f), new(9f, 0.06f, 6f), 0x4F9FD0) };
        for (int i = 0; i < 10; i++)
        {
            // Ten stones 36 degrees apart, on an ellipse of 4.6 by 3.1, just outside the water's
            // half size of 4.5 by 3.
            float a = MathF.Tau * i / 10f;
            pond.Add(Part(s.Ball, new(MathF.Cos(a) * 4.6f, 0.12f, MathF.Sin(a) * 3.1f), new(0.9f, 0.45f, 0.7f), i % 2 == 0 ? 0x9C9A94u : 0x85837Du));
        }
        Prop(scene, "Pond", new(12f, 0f, -14f), 0f, new Model("Pond", pond));
    }

    private static void Animals(Scene scene, ShowcaseShapes s)
    {
        ReadOnlySpan<uint> feathers = [0xF6F1E7, 0xC7803E, 0xF6F1E7, 0x9A5B2E];
        for (int i = 0; i < 10; i++)
        {
            var model = ShowcaseAnimals.Chicken(s, feathers[i % feathers.Length]);
            // Two loose rows of five, with odd birds set back 0.6 and turning the other way. Bird
            // 7 stands at X 5.8, Z -5.3 with radius 0.6 and phase 0.91.
            Animal(scene, model, new(3.6f + (i % 5) * 1.1f, 0f, -2.5f - (i / 5) * 2.2f - (i % 2) * 0.6f), 0.5f + 0.1f * (i % 3), i * 0.13f, i % 2 == 0 ? 0.06f : -0.05f);
        }
        for (int i = 0; i < 8; i++) Animal(scene, ShowcaseAnimals.Crow(s), new(-5f + i * 1.3f, 0f, -11f - (i % 3) * 1.5f), 1.2f, i * 0.21f, 0.04f);
        ReadOnlySpan<uint> coats = [0xEDE6DA, 0x7A5C44, 0xD9D2C5];
        for (int i = 0; i < 6; i++) Animal(scene, ShowcaseAnimals.Goat(s, coats[i % coats.Length]), new(-8f + i * 3.2f, 0f, -24f + (i % 2) * 3f), 1.8f, i * 0.17f, -0.03f);
    }

    /// <summary>
    /// The phase grows with the index at the call sites, so animals of a kind don't all start at
    /// the same point of their round.
    /// </summary>
    private static void Animal(Scene scene, Model model, Vector3 at, float radius, float phase, float speed)
    {
        var obj = Prop(scene, model.Name, at, 0f, model);
        var wander = obj.AddComponent<ShowcaseWander>();
        wander.Radius = radius;
        wander.Phase = phase;
        wander.TurnsPerSecond = speed;
    }

    /// <summary>
    /// Names need not be unique: all the trees are called "Tree". The object is returned so that
    /// Animal can add to it.
    /// </summary>
    private static SceneObject Prop(Scene scene, string name, Vector3 at, float yawDegrees, Model model)
    {
        var obj = scene.CreateObject(name);
        obj.Transform.LocalPosition = at;
        obj.Transform.LocalEulerAngles = new Vector3(0f, yawDegrees, 0f);
        obj.AddComponent<MeshRenderer>().Model = model;
        return obj;
    }
}
