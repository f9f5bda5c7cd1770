namespace FowlPlay.Kits.FirstPerson;

/// <summary>The tags the kit's shots treat specially.</summary>
public static class SurfaceTags
{
    /// <summary>A surface that shots pass through for a second cast at what lies behind it.</summary>
    public const string Water = "Water";
}
