/*
 * Checks the layering twice: in the project files, read as XML, and in the built assemblies'
 * reference lists. A layer's position in Layers decides what it may use, so each rule is a slice
 * of that array. Projects are identified by their path from the repository root with forward
 * slashes; the theory data, the table of outside projects and the paths worked out from references
 * must all agree on that form.
 */
using System.Reflection;
using System.Xml.Linq;
using FowlPlay.Architecture.Tests.Support;

namespace FowlPlay.Architecture.Tests;

/// <summary>
/// Engine ← Kits ← Game ← Shell ← Desktop: nothing points back, tests and benchmarks point the same way,
/// only the desktop touches Raylib and only the engine touches Jitter2.
/// </summary>
public class LayeringTests
{
    // Bottom to top: a layer may use those before it.
    private static readonly string[] Layers = ["Engine", "Kits", "Game", "Shell", "Desktop"];

    // Every project outside src, with the layer it works at: it may use that layer and those below it.
    private static readonly Dictionary<string, string> LayerOutsideSource = new()
    {
        ["tests/Engine.Tests/Engine.Tests.csproj"] = "Engine",
        ["tests/StoreProbe/StoreProbe.csproj"] = "Engine",
        ["tests/Kits.Tests/Kits.Tests.csproj"] = "Kits",
        ["tests/Game.Tests/Game.Tests.csproj"] = "Game",
        ["tests/Shell.Tests/Shell.Tests.csproj"] = "Shell",
        ["tests/Desktop.Tests/Desktop.Tests.csproj"] = "Desktop",
        ["tests/Architecture.Tests/Architecture.Tests.csproj"] = "Desktop",
        ["bench/FowlPlay.Bench/FowlPlay.Bench.csproj"] = "Desktop",
    };

    // The one layer that may reference each library.
    private static readonly Dictionary<string, string> OnlyUser = new()
    {
        ["Raylib-cs"] = "Desktop",
        ["Jitter2"] = "Engine",
    };

    public static TheoryData<string> SourceLayers() => new(Layers);

    public static TheoryData<string> ProjectsOutsideSource() => new(LayerOutsideSource.Keys);

    /// <summary>
    /// Source projects and outside ones together, so the library rule also covers tests and
    /// benchmarks.
    /// </summary>
    public static TheoryData<string> AllProjects() => new(Layers.Select(SourcePath).Concat(LayerOutsideSource.Keys));

    /// <summary>
    /// The slice stops before the layer itself: Game, at index 2, may reference Engine and Kits,
    /// while Engine gets an empty slice and so may reference no project.
    /// </summary>
    [Theory]
    [MemberData(nameof(SourceLayers))]
    public void A_project_references_only_the_layers_below_it(string layer)
    {
        var below = Layers[..Array.IndexOf(Layers, layer)];

        Assert.All(ReferencedLayers(SourcePath(layer)), reference => Assert.Contains(reference, below));
    }

    [Theory]
    [MemberData(nameof(ProjectsOutsideSource))]
    public void A_test_or_benchmark_references_only_its_layer_and_those_below_it(string project)
    {
        // The added 1 takes in the project's own layer: for Game.Tests, 2 + 1 gives the first
        // three, Engine, Kits and Game.
        var allowed = Layers[..(Array.IndexOf(Layers, LayerOutsideSource[project]) + 1)];

        Assert.All(ReferencedLayers(project), reference => Assert.Contains(reference, allowed));
    }

    /// <summary>
    /// Guards the table the other theories draw on: a project without a row would never become one
    /// of their cases. A new test or benchmark project therefore needs a row in LayerOutsideSource.
    /// </summary>
    [Fact]
    public void Every_test_and_benchmark_project_has_a_layer()
    {
        string root = RepositoryRoot();
        var projects = new[] { "tests", "bench" }
            .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(root, folder), "*.csproj", SearchOption.AllDirectories))
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .ToArray();

        // Assert.All passes on an empty list, so a search that found nothing would otherwise look
        // like success.
        Assert.NotEmpty(projects);
        Assert.All(projects, project => Assert.Contains(project, LayerOutsideSource.Keys));
    }

    [Theory]
    [MemberData(nameof(AllProjects))]
    public void Raylib_and_Jitter2_are_each_referenced_by_one_layer_only(string project)
    {
        var packages = Project(project).Descendants("PackageReference").Select(p => p.Attribute("Include")!.Value);

        foreach (string package in packages.Where(OnlyUser.ContainsKey))
        {
            // The reference must sit in the layer's source project itself. A test project working
            // at the Engine layer fails here too if it lists Jitter2 directly.
            Assert.Equal(SourcePath(OnlyUser[package]), project);
        }
    }

    /// <summary>
    /// Complements the project file checks by looking at what the compiled code refers to. The
    /// layer is given beside the assembly name because the desktop's, "fowlplay", does not contain
    /// it.
    /// </summary>
    [Theory]
    [InlineData("FowlPlay.Engine", "Engine")]
    [InlineData("FowlPlay.Kits", "Kits")]
    [InlineData("FowlPlay.Game", "Game")]
    [InlineData("FowlPlay.Shell", "Shell")]
    [InlineData("fowlplay", "Desktop")]
    public void A_built_assembly_uses_only_the_layers_below_it_and_its_own_libraries(string assemblyName, string layer)
    {
        var used = Assembly.Load(assemblyName).GetReferencedAssemblies().Select(a => a.Name!).ToArray();
        var below = Layers[..Array.IndexOf(Layers, layer)];

        // Cutting the prefix turns "FowlPlay.Kits" into "Kits", the form Layers uses; names
        // without the prefix, such as the framework's, are left to the library check below.
        var ours = used.Where(name => name.StartsWith("FowlPlay.", StringComparison.Ordinal)).Select(name => name["FowlPlay.".Length..]);
        Assert.All(ours, reference => Assert.Contains(reference, below));
        foreach (var (library, user) in OnlyUser)
        {
            // The owning layer is skipped, so it may use its library but is not required to.
            if (user != layer) Assert.DoesNotContain(library, used);
        }
    }

    private static string SourcePath(string layer) => $"src/{layer}/{layer}.csproj";

    // The layer of each project the given one references: a source project's own name, otherwise its row above.
    private static IEnumerable<string> ReferencedLayers(string project)
    {
        string folder = Path.GetDirectoryName(Path.Combine(RepositoryRoot(), project))!;
        // The XML is taken as written, without evaluating MSBuild conditions or imports, and only
        // direct references are seen.
        foreach (var reference in Project(project).Descendants("ProjectReference"))
        {
            // Include is relative to the referencing project's folder. From tests/Engine.Tests,
            // "..\..\src\Engine\Engine.csproj" resolves to "src/Engine/Engine.csproj", which has
            // no row in the table, so its file name gives "Engine".
            string full = Path.GetFullPath(Path.Combine(folder, reference.Attribute("Include")!.Value.Replace('\\', '/')));
            string relative = Path.GetRelativePath(RepositoryRoot(), full).Replace('\\', '/');
            yield return LayerOutsideSource.TryGetValue(relative, out var layer) ? layer : Path.GetFileNameWithoutExtension(relative);
        }
    }

    private static XDocument Project(string project) => XDocument.Load(Path.Combine(RepositoryRoot(), project));

    private static string RepositoryRoot() => Repository.Root();
}
