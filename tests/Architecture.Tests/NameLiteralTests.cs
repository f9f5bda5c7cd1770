/*
 * Reads the string constants of four classes by reflection and compares their values with the
 * string literals found in the C# files under src. NameHomes maps each value to the files allowed
 * to spell it, and SourceLiterals walks the source tree and lexes each file with StringLiterals.
 * One test reports literals spelt outside those files, another checks that each name is spelt
 * exactly once inside them, and the third checks the table of exceptions itself. Paths are
 * relative to the repository root with forward slashes, because they are compared as plain text
 * with the paths in the two tables.
 */
using FowlPlay.Architecture.Tests.Support;
using FowlPlay.Engine.Input;
using FowlPlay.Game.Content.Level;
using FowlPlay.Kits.FirstPerson;
using FowlPlay.Kits.VirtualJoystick;

namespace FowlPlay.Architecture.Tests;

/// <summary>
/// The tags and control names the game relies on are spelt once, in the class that defines them;
/// everywhere else names the constant, so a renamed tag cannot leave a caller behind.
/// </summary>
public class NameLiteralTests
{
    // Each class whose string constants are such names, with the one file allowed to spell them.
    private static readonly (Type Names, string File)[] Definitions =
    [
        (typeof(TargetTags), "src/Game/Content/Level/TargetTags.cs"),
        (typeof(KitTags), "src/Kits/FirstPerson/KitTags.cs"),
        (typeof(ControlNames), "src/Kits/VirtualJoystick/ControlNames.cs"),
        (typeof(AxisNames), "src/Engine/Input/AxisNames.cs"),
    ];

    // Literals that happen to equal a name but mean something else.
    private static readonly (string File, string[] Literals, string Reason)[] OtherUses =
    [
        ("src/Game/Content/Animation/FarmClips.cs", ["crow"], "the crow's clip set is called after the bird, not its tag"),
        ("src/Game/Content/Models/GoatModel.cs", ["Goat"], "the goat's model name, worn by the paddock's untagged goat too"),
        ("src/Game/Scenes/Levels/FarmGround.cs", ["Ground"], "the ground's model name"),
        ("src/Game/Scenes/Levels/ControlIcons.cs", ["Reload", "Jump", "Crouch", "Sprint", "Use"], "sprite names of the on-screen buttons' icons"),
        ("src/Game/Scenes/MainMenu/SettingsLayout.cs", ["Reload", "Sprint"], "the settings panel's fallback texts for its controls table"),
        ("src/Kits/FirstPerson/FirstPersonRigSettings.cs", ["Player"], "the rig's default object name"),
        ("src/Game/Scenes/Levels/PlayerRigBuilder.cs", ["Player"], "the player object's name, which scripts and benchmarks find it by"),
    ];

    /// <summary>
    /// Stray spellings are gathered before the assertion, so one failing run lists them together
    /// with file, line and the class file to use.
    /// </summary>
    [Fact]
    public void No_source_file_spells_a_tag_or_control_name_outside_the_class_that_defines_it()
    {
        var homes = NameHomes();
        var strays = new List<string>();
        foreach (var (file, literal) in SourceLiterals())
        {
            // The literal is passed over when it equals no constant, when its file is a home of
            // that name, or when OtherUses lists it for exactly this file.
            if (!homes.TryGetValue(literal.Value, out var home) || home.Contains(file) || IsOtherUse(file, literal.Value)) continue;
            strays.Add($"{file}:{literal.Line}: \"{literal.Value}\" is spelt out; name the constant of {string.Join(" or ", home)} instead.");
        }

        Assert.True(strays.Count == 0, string.Join(Environment.NewLine, strays));
    }

    [Fact]
    public void Each_name_is_spelt_exactly_once_where_it_is_defined()
    {
        var homes = NameHomes();
        // Starting with an empty list for each name makes a name whose value is never found count
        // as 0 and fail, instead of going unnoticed.
        var spelt = homes.Keys.ToDictionary(name => name, _ => new List<string>(), StringComparer.Ordinal);
        foreach (var (file, literal) in SourceLiterals())
        {
            // Spellings are counted across the homes together. A constant set by reference to
            // another adds a second home but no literal, so the count stays at 1.
            if (homes.TryGetValue(literal.Value, out var home) && home.Contains(file)) spelt[literal.Value].Add($"{file}:{literal.Line}");
        }

        // The query is lazy and runs again for the message, which is sound because the lists are
        // complete by now.
        var wrong = spelt.Where(pair => pair.Value.Count != 1).Select(pair => $"\"{pair.Key}\" is spelt {pair.Value.Count} times: {string.Join(", ", pair.Value)}");
        Assert.True(!wrong.Any(), string.Join(Environment.NewLine, wrong));
    }

    /// <summary>
    /// Keeps the exceptions from going stale: a row fails once its file is gone or one of its
    /// literals no longer equals a constant.
    /// </summary>
    [Fact]
    public void Every_other_use_names_a_file_that_exists_and_gives_a_reason()
    {
        string root = Repository.Root();
        Assert.All(OtherUses, use =>
        {
            Assert.True(File.Exists(Path.Combine(root, use.File)), $"{use.File} is gone; drop its row.");
            Assert.False(string.IsNullOrWhiteSpace(use.Reason));
            Assert.All(use.Literals, literal => Assert.True(NameHomes().ContainsKey(literal), $"\"{literal}\" in {use.File} is no tag or control name; drop it."));
        });
    }

    // Each name with the files that define it (a tag the kit defines is also the game's, by reference).
    private static Dictionary<string, HashSet<string>> NameHomes()
    {
        var homes = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
        foreach (var (names, file) in Definitions)
        {
            // GetFields without flags returns public fields only, and IsLiteral holds for const
            // but not for static readonly, so a name must be a public const to be covered.
            var constants = names.GetFields().Where(field => field.IsLiteral && field.FieldType == typeof(string));
            foreach (var constant in constants)
            {
                string value = (string)constant.GetRawConstantValue()!;
                // Two classes may hold the same value, so the files collect in a set instead of
                // the later one replacing the earlier.
                if (!homes.TryGetValue(value, out var home)) homes[value] = home = [];
                home.Add(file);
            }
        }
        return homes;
    }

    private static bool IsOtherUse(string file, string literal) =>
        OtherUses.Any(use => use.File == file && use.Literals.Contains(literal));

    private static IEnumerable<(string File, StringLiteral Literal)> SourceLiterals()
    {
        string root = Repository.Root();
        var files = Directory.EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'))
            .Where(file => !file.Contains("/bin/", StringComparison.Ordinal) && !file.Contains("/obj/", StringComparison.Ordinal));
        foreach (string file in files)
        {
            foreach (var literal in StringLiterals.In(File.ReadAllText(Path.Combine(root, file)))) yield return (file, literal);
        }
    }
}
