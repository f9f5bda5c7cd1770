/*
 * Gives each kind of landmark its model and the size of its ground shadow. ModelOf builds a model
 * on first request and answers later requests from a static dictionary that lives as long as the
 * program, across level loads. ShadowOf is a plain lookup with no state. A new kind needs an arm
 * in both: ModelOf throws without one, while ShadowOf quietly returns null, meaning no shadow.
 */
using System.Numerics;
using FowlPlay.Engine.Geometry;
using FowlPlay.Game.Content.Level;
using FowlPlay.Game.Content.Models;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>The model of each landmark and the shadow it casts, made once and shared.</summary>
internal static class Landmarks
{
    /// <summary>
    /// A plain dictionary without locking, so calls to ModelOf must not overlap on different
    /// threads.
    /// </summary>
    private static readonly Dictionary<LandmarkKind, Model> Models = new();

    /// <summary>The landmark's model.</summary>
    public static Model ModelOf(LandmarkKind kind)
    {
        if (Models.TryGetValue(kind, out var model)) return model;
        model = kind switch
        {
            LandmarkKind.GreatOak => LandmarkModels.GreatOak(),
            LandmarkKind.AutumnMaple => LandmarkModels.AutumnMaple(),
            LandmarkKind.Orchard => LandmarkModels.Orchard(),
            LandmarkKind.PumpkinField => LandmarkModels.PumpkinField(),
            LandmarkKind.SunflowerField => LandmarkModels.SunflowerField(),
            LandmarkKind.WaterTower => LandmarkBuildings.WaterTower(),
            LandmarkKind.GrainElevator => LandmarkBuildings.GrainElevator(),
            LandmarkKind.Farmhouse => LandmarkBuildings.Farmhouse(),
            LandmarkKind.Dovecote => LandmarkBuildings.Dovecote(),
            LandmarkKind.GrainBins => LandmarkBuildings.GrainBins(),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No model for this landmark."),
        };
        // Reached just when a builder succeeded; an unknown kind throws above and leaves no entry
        // behind.
        Models[kind] = model;
        return model;
    }

    /// <summary>The half-widths of its shadow, or null for the low fields, whose plants shade their own ground.</summary>
    public static Vector2? ShadowOf(LandmarkKind kind) => kind switch
    {
        LandmarkKind.GreatOak or LandmarkKind.AutumnMaple => new(6.5f, 6.5f),
        LandmarkKind.WaterTower => new(3.2f, 3.2f),
        LandmarkKind.GrainElevator => new(5.5f, 3.6f),
        LandmarkKind.Farmhouse => new(6f, 4.8f),
        LandmarkKind.Dovecote => new(3.2f, 3.2f),
        LandmarkKind.GrainBins => new(10.5f, 3.6f),
        _ => null,
    };
}
