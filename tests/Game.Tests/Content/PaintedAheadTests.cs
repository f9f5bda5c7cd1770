/*
 * Walks the object tree of the opened main menu, gathers the sprites its images show, and checks
 * that they belong to the set painted ahead.
 */
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;
using FowlPlay.Game.Content.Pictures;
using FowlPlay.Game.Tests.Support;

namespace FowlPlay.Game.Tests.Content;

public class PaintedAheadTests
{
    // The window paints these on workers as it opens; any other picture is painted by its first frame.
    private static readonly HashSet<Sprite> PaintedAhead = [.. GamePictures.All, AgeBadges.Plain, .. AgeBadges.ByAge.Values];

    [Fact]
    public void Every_picture_the_main_menu_shows_as_it_opens_is_painted_before_its_first_frame()
    {
        using var game = new GameHarness().AtMenu();
        var shown = new List<Sprite>();
        foreach (var root in game.Engine.Scenes.Active.Roots) CollectPictures(root, shown);

        // An empty list would let the next check pass without comparing a single sprite.
        Assert.NotEmpty(shown);
        Assert.Empty(shown.Where(sprite => !PaintedAhead.Contains(sprite)).Select(sprite => sprite.Name).Distinct());
    }

    private static void CollectPictures(SceneObject obj, List<Sprite> pictures)
    {
        // Returning here skips the children too, so a panel that is switched off hides its whole
        // subtree from the check.
        if (!obj.ActiveSelf) return;
        foreach (var component in obj.Components)
        {
            if (component is UiImage { Sprite: { } sprite }) pictures.Add(sprite);
        }
        foreach (var child in obj.Transform.Children) CollectPictures(child.SceneObject, pictures);
    }
}
