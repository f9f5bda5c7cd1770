namespace FowlPlay.Engine.Core;

/// <summary>A recipe for an object tree that can be spawned as often as needed (a prefab).</summary>
public sealed class ObjectTemplate
{
    private readonly Action<SceneObject> _build;

    /// <summary>A template whose root is named <paramref name="name"/> and filled by <paramref name="build"/>.</summary>
    public ObjectTemplate(string name, Action<SceneObject> build)
    {
        Name = name;
        _build = build;
    }

    /// <summary>The name every spawned root gets.</summary>
    public string Name { get; }

    internal SceneObject Build(Scenes.Scene scene, SceneObject? parent)
    {
        var root = scene.CreateObject(Name, parent);
        _build(root);
        return root;
    }
}
