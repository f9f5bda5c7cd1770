using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Scenes;

namespace FowlPlay.Game.Scenes.Levels;

/// <summary>
/// Pays, while the level loads, what its first shot, kill and screen would otherwise pay in play: every
/// picture the level can show (the hit mark, the scope, the result screens' icons) is painted now on a
/// worker, so its first appearance only uploads it. Nothing is shown, counted or stepped.
/// </summary>
internal static class LevelWarmUp
{
    /// <summary>Starts painting every picture of <paramref name="scene"/>'s images, hidden ones included.</summary>
    public static void Prepare(Scene scene)
    {
        var sprites = new HashSet<Sprite>();
        var images = new List<UiImage>();
        foreach (var root in scene.Roots) Collect(root, images, sprites);
        // A picture asked for before its worker is done waits for it rather than painting it twice.
        foreach (var sprite in sprites) Task.Run(sprite.PaintAhead);
    }

    private static void Collect(SceneObject obj, List<UiImage> images, HashSet<Sprite> sprites)
    {
        images.Clear();
        obj.GetComponents(images);
        foreach (var image in images)
        {
            if (image.Sprite is { } sprite) sprites.Add(sprite);
        }
        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++) Collect(children[i].SceneObject, images, sprites);
    }
}
