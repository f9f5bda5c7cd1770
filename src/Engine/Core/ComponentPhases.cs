/*
 * Works out by reflection which per-frame methods a component type overrides and caches the answer
 * as flags per type, which Component.Attach stores in Phases.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace FowlPlay.Engine.Core;

/// <summary>Which per-frame calls a component type overrides, so the engine skips the empty ones.</summary>
[Flags]
internal enum ComponentPhases
{
    None = 0,
    /// <summary>
    /// Distinct bits, so a type overriding Update and OnGui gets 2 | 8 = 10.
    /// </summary>
    FixedUpdate = 1,
    Update = 2,
    LateUpdate = 4,
    OnGui = 8,
}

internal static class ComponentPhaseCache
{
    /// <summary>
    /// Shared by every engine in the process, including the warm-up one on a worker thread, hence
    /// concurrent.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, ComponentPhases> Cache = new();

    public static ComponentPhases Of(Type type) => Cache.GetOrAdd(type, static t =>
        (Overrides(t, nameof(Component.FixedUpdate)) ? ComponentPhases.FixedUpdate : 0)
        | (Overrides(t, nameof(Component.Update)) ? ComponentPhases.Update : 0)
        | (Overrides(t, nameof(Component.LateUpdate)) ? ComponentPhases.LateUpdate : 0)
        | (Overrides(t, nameof(Component.OnGui)) ? ComponentPhases.OnGui : 0));

    /// <summary>
    /// The lookup returns the most derived version, so an override inherited from an intermediate
    /// base class counts too, even one with an empty body.
    /// </summary>
    private static bool Overrides(Type type, string name) =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
