using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Rendering;
using FowlPlay.Game.Content.Models;

namespace FowlPlay.Game.Targets;

/// <summary>
/// Ready replacements for a target's <c>BrokenBottelss</c>. The bursts suit a target whose animator
/// plays its own death (the model stays); the bodies suit a target whose model goes with <c>Bottelsss</c>.
/// </summary>
public static class BrokenTemplates
{
    private static readonly Color32 Dust = new(196, 170, 120, 255);
    private static readonly Color32 CrowBlack = new(40, 40, 46, 255);

    /// <summary>A burst of white feathers.</summary>
    public static ObjectTemplate Feathers { get; } = new("Feathers", root => Burst(root, Color32.White));

    /// <summary>A burst of black feathers, for crows.</summary>
    public static ObjectTemplate CrowFeathers { get; } = new("CrowFeathers", root => Burst(root, CrowBlack));

    /// <summary>A puff of dust, for goats.</summary>
    public static ObjectTemplate DustPuff { get; } = new("DustPuff", root => Burst(root, Dust));

    /// <summary>A white hen lying on its side in a burst of feathers.</summary>
    public static ObjectTemplate DeadChicken { get; } = new("DeadChicken", root => Body(root, FarmModels.ChickenDead, Color32.White));

    /// <summary>A brown runner hen lying on its side in a burst of feathers.</summary>
    public static ObjectTemplate DeadRunner { get; } = new("DeadRunner", root => Body(root, FarmModels.ChickenRunnerDead, Color32.White));

    /// <summary>A goat lying on its side in a puff of dust.</summary>
    public static ObjectTemplate DeadGoat { get; } = new("DeadGoat", root => Body(root, FarmModels.GoatDead, Dust, 1.1f));

    private static void Burst(SceneObject obj, Color32 color)
    {
        obj.AddComponent<MeshRenderer>().Model = FarmModels.Feathers;
        obj.AddComponent(new FeatherBurst { Color = color });
    }

    private static void Body(SceneObject root, Model body, Color32 burst, float gap = 0.6f)
    {
        root.AddComponent<MeshRenderer>().Model = body;
        root.AddComponent(new BodySpacing { Gap = gap });
        Burst(root.CreateChild(root.Name + ".Burst"), burst);
    }
}
