namespace FowlPlay.Engine.Scenes;

/// <summary>A scene builder made from a delegate, for small scenes and tests.</summary>
public sealed class ActionSceneBuilder(string name, Action<Scene> build) : ISceneBuilder
{
    /// <inheritdoc />
    public string Name { get; } = name;

    /// <inheritdoc />
    public void Build(Scene scene) => build(scene);
}
