namespace FowlPlay.Kits.FirstPerson;

/// <summary>The tags the first-person kit gives its objects or treats specially.</summary>
public static class KitTags
{
    /// <summary>The rig's root: the player.</summary>
    public const string Player = "Player";

    /// <summary>A surface that shots pass through for a second cast at what lies behind it.</summary>
    public const string Water = "Water";
}
