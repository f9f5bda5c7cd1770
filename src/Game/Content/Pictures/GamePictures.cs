using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Resources;

namespace FowlPlay.Game.Content.Pictures;

/// <summary>The game's painted pictures as resources, under "Pictures/" and the picture's name.</summary>
public static class GamePictures
{
    /// <summary>Every painted picture of the game.</summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [
        Icons.Play, Icons.Gear, Icons.Star, Icons.BackArrow, Icons.Close, Icons.Check, Icons.Target, Icons.Clock, Icons.Share, Icons.MoreGames,
        Badges.MusicOn, Badges.MusicOff, Badges.SoundOn, Badges.SoundOff, Badges.Selected,
        Emblems.Chicken, Emblems.Hen, Emblems.Padlock, Emblems.SelectionFrame, Scenery.Farm,
        SwitchLights.On, SwitchLights.Off,
    ];

    /// <summary>Registers every picture; each paints the first time it is loaded or drawn.</summary>
    public static void Register(ResourceRegistry resources)
    {
        foreach (var sprite in All) resources.Register("Pictures/" + sprite.Name, sprite);
    }
}
