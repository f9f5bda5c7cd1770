namespace FowlPlay.Engine.Scenes;

/// <summary>Builds one scene of the scene list: its objects, references and values.</summary>
public interface ISceneBuilder
{
    /// <summary>The scene's name in the scene list.</summary>
    string Name { get; }

    /// <summary>Fills a fresh, empty scene. Nothing wakes until the build is done.</summary>
    void Build(Scene scene);
}
