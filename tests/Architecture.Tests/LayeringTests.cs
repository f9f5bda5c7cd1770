using System.Reflection;
using System.Xml.Linq;

namespace FowlPlay.Architecture.Tests;

/// <summary>Engine ← Kits ← Game ← Desktop: nothing points back, and only the desktop touches Raylib.</summary>
public class LayeringTests
{
    private static readonly Dictionary<string, string[]> Allowed = new()
    {
        ["Engine"] = [],
        ["Kits"] = ["Engine"],
        ["Game"] = ["Kits", "Engine"],
        ["Desktop"] = ["Game", "Kits", "Engine"],
    };

    [Theory]
    [InlineData("Engine")]
    [InlineData("Kits")]
    [InlineData("Game")]
    [InlineData("Desktop")]
    public void A_project_references_only_the_layers_below_it(string project)
    {
        var file = Path.Combine(RepositoryRoot(), "src", project, project + ".csproj");
        var references = XDocument.Load(file).Descendants("ProjectReference")
            .Select(r => Path.GetFileNameWithoutExtension(r.Attribute("Include")!.Value.Replace('\\', '/')))
            .ToArray();

        Assert.All(references, reference => Assert.Contains(reference, Allowed[project]));
    }

    [Theory]
    [InlineData("FowlPlay.Engine")]
    [InlineData("FowlPlay.Kits")]
    [InlineData("FowlPlay.Game")]
    [InlineData("fowlplay")]
    public void A_built_assembly_uses_only_the_layers_below_it_and_only_the_desktop_uses_raylib(string assemblyName)
    {
        var assembly = Assembly.Load(assemblyName);
        var project = assemblyName == "fowlplay" ? "Desktop" : assemblyName["FowlPlay.".Length..];
        var used = assembly.GetReferencedAssemblies().Select(a => a.Name!).ToArray();

        var ours = used.Where(name => name.StartsWith("FowlPlay.", StringComparison.Ordinal)).Select(name => name["FowlPlay.".Length..]);
        Assert.All(ours, layer => Assert.Contains(layer, Allowed[project]));
        if (project != "Desktop") Assert.DoesNotContain("Raylib-cs", used);
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "FowlPlay.sln"))) return dir.FullName;
        }
        throw new DirectoryNotFoundException("FowlPlay.sln not found above the test's folder.");
    }
}
