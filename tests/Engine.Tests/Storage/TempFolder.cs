namespace FowlPlay.Engine.Tests.Storage;

/// <summary>A fresh folder under the system temp folder, deleted with everything in it afterwards.</summary>
internal sealed class TempFolder : IDisposable
{
    public TempFolder() => Root = Directory.CreateTempSubdirectory("fowlplay-store-").FullName;

    public string Root { get; }

    public string File(string name) => Path.Combine(Root, name);

    /// <summary>The names directly inside the folder, sorted.</summary>
    public string[] Names() =>
        Directory.EnumerateFileSystemEntries(Root).Select(p => Path.GetFileName(p)).Order(StringComparer.Ordinal).ToArray();

    public void Dispose()
    {
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
            // Left for the system to clear; never fail a test over cleanup.
        }
    }
}
