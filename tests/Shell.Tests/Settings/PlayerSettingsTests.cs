/*
 * Follows a player's choices from DesktopSettings to the JSON file, back through Load, into the
 * engine's PlayerPreferences with PlayerSettings.Apply, and out again with PlayerSettings.From.
 * One test takes a full set of choices round that whole path. The other spoils a single field in a
 * saved file and checks that Load warns once and puts only that field back to its default. Both
 * start from the shared Chosen settings, which they vary with with-expressions and never modify.
 */
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Input;
using FowlPlay.Shell.Settings;
using FowlPlay.Shell.Tests.Cli;

namespace FowlPlay.Shell.Tests.Settings;

public class PlayerSettingsTests
{
    /// <summary>
    /// The fields that the bad-value test resets hold values other than their defaults here, such
    /// as 0.35 against 1 for MouseSensitivity. Otherwise a reset value and a kept one would look
    /// the same.
    /// </summary>
    private static readonly DesktopSettings Chosen = new DesktopSettings(Fullscreen: true, WindowWidth: 1024, WindowHeight: 640, MusicVolume: 0.5f) with
    {
        Borderless = true,
        MouseSensitivity = 0.35f,
        InvertY = true,
        FieldOfView = 104f,
        PadLookSensitivity = 2.5f,
        DeadZone = 0.1f,
        CrosshairScale = 1.5f,
        CrosshairColor = "#30FF60",
        Vsync = true,
        FrameCap = 144,
        Antialiasing = true,
        Keys = new Dictionary<string, string> { ["Jump"] = "J", ["Fire"] = "Mouse1", ["Aim"] = "Mouse0" },
    };

    [Fact]
    public void Every_choice_survives_the_file_and_the_engine_and_comes_back_the_same()
    {
        using var temp = new TempFolder();
        string path = temp.File("desktop-settings.json");
        var preferences = new PlayerPreferences();

        DesktopSettingsFile.SaveIfChanged(path, Chosen, previous: null, message => Assert.Fail(message));
        var read = DesktopSettingsFile.Load(path, message => Assert.Fail(message))!;
        PlayerSettings.Apply(read, preferences);

        // The loaded settings hold a dictionary of their own, so this passes only because equality
        // compares Keys by content.
        Assert.Equal(Chosen, read);
        Assert.Equal((0.35f, true, 104f, 2.5f, 0.1f), (preferences.MouseSensitivity, preferences.InvertY, preferences.FieldOfView, preferences.PadLookSensitivity, preferences.DeadZone));
        // The colour text is read as pairs of hex digits, 30, FF and 60, and alpha is filled in as
        // 255.
        Assert.Equal((1.5f, new Color32(0x30, 0xFF, 0x60, 255)), (preferences.CrosshairScale, preferences.CrosshairColor));
        // Chosen sets both Fullscreen and Borderless, and Borderless decides the window mode.
        Assert.Equal((WindowMode.Borderless, true, 144, true), (preferences.WindowMode, preferences.Vsync, preferences.FrameCap, preferences.Antialiasing));
        // Reload has no entry in Keys, so KeyFor answers null instead of some key.
        Assert.Equal((KeyCode.J, KeyCode.Mouse1, (KeyCode?)null), (preferences.KeyFor("Jump"), preferences.KeyFor("Fire"), preferences.KeyFor("Reload")));
        // The second argument is spoiled on purpose: sensitivity 1 and no keys. The result equals
        // Chosen only if From takes 0.35 and the three keys from preferences; with an unchanged
        // argument, a From that merely returned it would pass.
        Assert.Equal(Chosen, PlayerSettings.From(preferences, read with { MouseSensitivity = 1f, Keys = null }));
    }

    // One bad value in a file of good ones: it alone falls back, with one warning naming it.
    [Theory]
    [InlineData("MouseSensitivity", "0", "MouseSensitivity 0 is outside 0.1 to 5; using 1")]
    [InlineData("MouseSensitivity", "6", "MouseSensitivity 6 is outside 0.1 to 5")]
    [InlineData("FieldOfView", "59", "FieldOfView 59 is outside 60 to 110; using 65")]
    [InlineData("FieldOfView", "111", "FieldOfView 111 is outside 60 to 110")]
    [InlineData("PadLookSensitivity", "-1", "PadLookSensitivity -1 is outside 0.1 to 5")]
    [InlineData("DeadZone", "0.95", "DeadZone 0.95 is outside 0 to 0.9; using 0.25")]
    [InlineData("CrosshairScale", "9", "CrosshairScale 9 is outside 0.5 to 2.5")]
    [InlineData("CrosshairColor", "\"green\"", "CrosshairColor \"green\" is not a colour")]
    [InlineData("CrosshairColor", "\"#12345\"", "CrosshairColor \"#12345\" is not a colour")]
    [InlineData("FrameCap", "10", "FrameCap 10 is not 0 (the display's refresh) or 30 to 1000")]
    [InlineData("FrameCap", "-5", "FrameCap -5 is not 0")]
    [InlineData("Keys", "{\"Jump\": \"J\", \"Fly\": \"K\", \"Fire\": \"Mouse1\", \"Aim\": \"Mouse0\"}", "Keys has no action \"Fly\"")]
    [InlineData("Keys", "{\"Jump\": \"Banana\", \"Fire\": \"Mouse1\", \"Aim\": \"Mouse0\"}", "\"Banana\" for Jump is no key")]
    [InlineData("Keys", "{\"Jump\": \"32\", \"Fire\": \"Mouse1\", \"Aim\": \"Mouse0\"}", "\"32\" for Jump is no key")]
    public void A_bad_value_is_refused_on_its_own_and_the_rest_are_kept(string field, string value, string warning)
    {
        using var temp = new TempFolder();
        string path = temp.File("desktop-settings.json");
        // A complete good file is saved first and one field is then replaced in its JSON, so a
        // single warning can only come from that field.
        DesktopSettingsFile.SaveIfChanged(path, Chosen, previous: null, message => Assert.Fail(message));
        var json = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        // The value is parsed as JSON, which is why text rows carry their own quotes while numbers
        // stand bare.
        json[field] = System.Text.Json.Nodes.JsonNode.Parse(value);
        File.WriteAllText(path, json.ToJsonString());
        var warnings = new List<string>();

        var read = DesktopSettingsFile.Load(path, warnings.Add)!;

        // Rows may give just part of the message, since this looks for a substring, but there must
        // be exactly one warning. DeadZone 0.95, for instance, is over 0.9, and its warning also
        // names the 0.25 used instead.
        Assert.Contains(warning, Assert.Single(warnings));
        // Taken from the type itself, so the expected settings follow a changed default; the
        // numbers after "using" in the rows do not and need editing by hand.
        var defaults = new DesktopSettings();
        // The last arm serves the Keys rows. A row for a further field needs an arm of its own, or
        // it will be judged as if Jump had been lost.
        var expected = field switch
        {
            "MouseSensitivity" => Chosen with { MouseSensitivity = defaults.MouseSensitivity },
            "FieldOfView" => Chosen with { FieldOfView = defaults.FieldOfView },
            "PadLookSensitivity" => Chosen with { PadLookSensitivity = defaults.PadLookSensitivity },
            "DeadZone" => Chosen with { DeadZone = defaults.DeadZone },
            "CrosshairScale" => Chosen with { CrosshairScale = defaults.CrosshairScale },
            "CrosshairColor" => Chosen with { CrosshairColor = defaults.CrosshairColor },
            "FrameCap" => Chosen with { FrameCap = defaults.FrameCap },
            // An unknown action is left out; a key that is no key leaves its action on its usual key.
            _ => Chosen with { Keys = value.Contains("Fly") ? Chosen.Keys : new Dictionary<string, string> { ["Fire"] = "Mouse1", ["Aim"] = "Mouse0" } },
        };
        Assert.Equal(expected, read);
    }
}
