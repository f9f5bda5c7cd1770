namespace FowlPlay.Architecture.Tests.Support;

/// <summary>Where the repository's checkout is, found from the test's own folder.</summary>
public static class Repository
{
    /// <summary>The folder holding FowlPlay.sln.</summary>
    public static string Root()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "FowlPlay.sln"))) return dir.FullName;
        }
        throw new DirectoryNotFoundException("FowlPlay.sln not found above the test's folder.");
    }
}
