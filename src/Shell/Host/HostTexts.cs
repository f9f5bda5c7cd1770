namespace FowlPlay.Shell.Host;

/// <summary>The host's dialog texts.</summary>
internal static class HostTexts
{
    public const string Privacy =
        "Fowl Play keeps your progress only on this computer.\n" +
        "It collects no personal data and sends nothing over the network.\n" +
        "The adverts in this desktop build are only simulated.";

    public const string MoreGames =
        "More farm games are on the way.\n" +
        "This desktop build has no store to open.";
}
