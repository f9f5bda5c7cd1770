using System.Numerics;
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Rendering;

namespace FowlPlay.Kits.FirstPerson;

/// <summary>
/// Builds the objects under a weapon: "Model" (its renderer, moved by sway, recoil and sights),
/// "MuzzleFlash" at the muzzle, and "Flashlight" under the barrel with its light "Beam". Parts
/// that already exist are kept.
/// </summary>
public static class WeaponParts
{
    /// <summary>Name of the model object.</summary>
    public const string ModelName = "Model";

    /// <summary>Name of the muzzle flash object.</summary>
    public const string MuzzleFlashName = "MuzzleFlash";

    /// <summary>Name of the flashlight object.</summary>
    public const string FlashlightName = "Flashlight";

    /// <summary>Name of the flashlight's light object.</summary>
    public const string BeamName = "Beam";

    /// <summary>Makes whatever parts of the weapon object are missing.</summary>
    public static void Ensure(SceneObject weapon, WeaponDefinition definition)
    {
        if (weapon.GetComponent<AudioSource>() is null) weapon.AddComponent<AudioSource>();
        var model = weapon.FindChild(ModelName);
        if (model is null)
        {
            model = weapon.CreateChild(ModelName);
            model.Transform.LocalPosition = definition.HipPosition;
            model.AddComponent(new MeshRenderer { Model = definition.Model, Foreground = true });
        }
        if (model.FindChild(MuzzleFlashName) is null)
        {
            var flash = model.CreateChild(MuzzleFlashName);
            flash.Transform.LocalPosition = definition.Muzzle;
            flash.AddComponent(new MeshRenderer { Model = WeaponModels.MuzzleFlash(), Enabled = false, Foreground = true, Additive = true });
        }
        if (model.FindChild(FlashlightName) is null)
        {
            var torch = model.CreateChild(FlashlightName);
            torch.Transform.LocalPosition = new Vector3(0f, -0.035f, definition.Muzzle.Z * 0.55f);
            torch.AddComponent(new MeshRenderer { Model = WeaponModels.Flashlight(), Foreground = true });
            torch.AddComponent<WeaponFlashlight>();
            var beam = torch.CreateChild(BeamName);
            beam.Transform.LocalPosition = new Vector3(0f, 0f, -0.05f);
            beam.AddComponent(new Light { Kind = LightKind.Spot, Range = 36f, SpotAngle = 46f, Color = new Engine.Geometry.Color32(255, 244, 214), Intensity = 2.4f, Enabled = false });
        }
    }
}
