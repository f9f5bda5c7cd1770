/*
 * Holds DesktopSettingsReader to the behaviour of the System.Text.Json serializer by giving both
 * the same text and comparing the outcomes. The rows state no expected result: the serializer's
 * answer, a value, null or an exception, is the expectation. The nesting test builds deep text and
 * runs it through the same comparison, and the last test goes the other way, reading back what the
 * serializer writes. Any change to DesktopSettings or its serializer options can therefore call
 * for a change in the reader.
 */
using System.Text.Json;
using FowlPlay.Shell.Settings;

namespace FowlPlay.Shell.Tests.Settings;

// The hand reader against the serializer that writes the file: the same settings, or both refuse.
public class DesktopSettingsReaderTests
{
    /// <summary>
    /// A new row needs only its text, since the expected outcome is worked out at run time. For
    /// example, 2147483647 is the largest int and is read as a width by both, while 2147483648
    /// overflows and both must refuse it. The grouping of the rows is for people only; a row under
    /// the wrong heading still passes as long as the two sides agree.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("  {\"Fullscreen\": true}\n")]
    [InlineData("{\"WindowWidth\": 1024, \"WindowHeight\": 640, \"Language\": \"zh\", \"MusicVolume\": 0.35, \"EffectsVolume\": 0}")]
    [InlineData("{\"Borderless\": true, \"MouseSensitivity\": 2.5, \"InvertY\": true, \"FieldOfView\": 90, \"PadLookSensitivity\": 0.5, \"DeadZone\": 0.1}")]
    [InlineData("{\"CrosshairScale\": 1.5, \"CrosshairColor\": \"#30FF60\", \"Vsync\": true, \"FrameCap\": 144, \"Antialiasing\": true, \"ShowFrameRate\": true}")]
    [InlineData("{\"Keys\": {\"Jump\": \"J\", \"Fire\": \"Mouse1\"}}")]
    [InlineData("{\"Keys\": {}}")]
    [InlineData("{\"Keys\": null, \"Language\": null, \"CrosshairColor\": null}")]
    [InlineData("{\"Keys\": {\"Jump\": \"J\", \"Jump\": \"K\"}}")]
    // Unknown fields, a field the file never holds, the wrong case and nested values are passed over.
    [InlineData("{\"Later\": {\"a\": [1, {\"b\": null}]}, \"HasUsableVolumes\": false, \"fullscreen\": true, \"WindowWidth\": 800}")]
    // The last of a repeated field holds; escapes in names and values read as their characters.
    [InlineData("{\"WindowWidth\": 800, \"WindowWidth\": 900}")]
    [InlineData("{\"Window\\u0057idth\": 700, \"Language\": \"\\u0065n\"}")]
    [InlineData("{\"MusicVolume\": 1e-3, \"EffectsVolume\": -0.0, \"FrameCap\": -5}")]
    // JSON's own grammar, where a hand reader is most likely to differ.
    [InlineData("{\"Language\": \"tab\\tquote\\\"slash\\/back\\\\\\b\\f\\n\\r\"}")]
    [InlineData("{\"Language\": \"\\ud83d\\udc14 \u4e2d\"}")]
    [InlineData("{\"Language\": \"\\ud83d\"}")]
    [InlineData("{\"Language\": \"\\udc14x\"}")]
    [InlineData("{\"Language\": \"\\u00e9\\u0000\"}")]
    [InlineData("{\"Language\": \"\\x41\"}")]
    [InlineData("{\"Language\": \"\\u12G4\"}")]
    [InlineData("{\"Language\": \"line\nbreak\"}")]
    [InlineData("{\"Language\": \"open}")]
    [InlineData("{\"Language\": 'en'}")]
    [InlineData("{Language: \"en\"}")]
    [InlineData("\t\r\n {\"Vsync\"\t:\ntrue\r}\n\t")]
    [InlineData("{\"Vsync\": truex}")]
    [InlineData("{\"Vsync\": tru}")]
    [InlineData("{\"Vsync\": True}")]
    [InlineData("{\"Keys\": nul}")]
    [InlineData("{\"Later\": nullx}")]
    [InlineData("{\"WindowWidth\": -0, \"MusicVolume\": -0.5e+1, \"EffectsVolume\": 0.25E-0}")]
    [InlineData("{\"WindowWidth\": 01}")]
    [InlineData("{\"WindowWidth\": +1}")]
    [InlineData("{\"MusicVolume\": .5}")]
    [InlineData("{\"MusicVolume\": 1.}")]
    [InlineData("{\"MusicVolume\": 1e}")]
    [InlineData("{\"MusicVolume\": -}")]
    [InlineData("{\"MusicVolume\": 0x1}")]
    [InlineData("{\"MusicVolume\": 3.4028236e38}")]
    [InlineData("{\"MusicVolume\": 1e-50}")]
    [InlineData("{\"WindowWidth\": 2147483647, \"WindowHeight\": -2147483648}")]
    [InlineData("{\"WindowWidth\": 2147483648}")]
    [InlineData("{\"Later\": [1, -2.5e3, \"x\", true, false, null, {}, [], {\"a\": [{}]}]}")]
    [InlineData("{\"Later\": [1,]}")]
    [InlineData("{\"Later\": [,1]}")]
    [InlineData("{\"Later\": {\"a\" 1}}")]
    [InlineData("{\"Later\": {\"a\": 1 \"b\": 2}}")]
    [InlineData("{\"Later\": [1 2]}")]
    [InlineData("{\"Later\": {1: 2}}")]
    [InlineData("{\"Later\": [}")]
    [InlineData("{\"Vsync\": true")]
    [InlineData("{\"Vsync\": true,")]
    [InlineData("{,}")]
    [InlineData("{\"Vsync\"}")]
    [InlineData("{\"Vsync\": true}x")]
    [InlineData("{\"Vsync\": true}]")]
    [InlineData("\ufeff{}")]
    [InlineData("{\"Keys\": {\"Jump\": \"J\",}}")]
    [InlineData("{\"Keys\": {\"Jump\": null}}")]
    // What the serializer refuses.
    [InlineData("")]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("7")]
    [InlineData("\"settings\"")]
    [InlineData("{} {}")]
    [InlineData("{\"Fullscreen\": true,}")]
    [InlineData("{\"Fullscreen\": true} // saved")]
    [InlineData("{\"Fullscreen\": \"maybe\"}")]
    [InlineData("{\"Fullscreen\": null}")]
    [InlineData("{\"Fullscreen\": 1}")]
    [InlineData("{\"WindowWidth\": 1280.5}")]
    [InlineData("{\"WindowWidth\": 1e3}")]
    [InlineData("{\"WindowWidth\": 99999999999}")]
    [InlineData("{\"WindowWidth\": \"1280\"}")]
    [InlineData("{\"MusicVolume\": 1e50}")]
    [InlineData("{\"MusicVolume\": \"NaN\"}")]
    [InlineData("{\"MusicVolume\": true}")]
    [InlineData("{\"Language\": 5}")]
    [InlineData("{\"Keys\": [\"J\"]}")]
    [InlineData("{\"Keys\": {\"Jump\": 5}}")]
    [InlineData("{\"Keys\": \"J\"}")]
    public void Reads_as_the_serializer_does(string json)
    {
        // Both start as null and stay null if their parser throws. The text null also gives null,
        // but without an exception, so the exceptions are compared before the values.
        DesktopSettings? expected = null, read = null;
        var serializerError = Record.Exception(() => expected = JsonSerializer.Deserialize(json, DesktopSettingsJson.Default.DesktopSettings));
        var readerError = Record.Exception(() => read = DesktopSettingsReader.Read(json));

        if (serializerError is not null)
        {
            // Accepts types derived from JsonException, which System.Text.Json throws for
            // malformed text. Another kind of exception would mean the row failed for a reason
            // that has nothing to do with its JSON.
            Assert.IsAssignableFrom<JsonException>(serializerError);
            // IsType wants exactly InvalidDataException, so an overflow, format or index error
            // escaping from the reader fails the row even though the text was rightly refused.
            Assert.IsType<InvalidDataException>(readerError);
        }
        else
        {
            Assert.Null(readerError);
            Assert.Equal(expected, read);
            // Equality leaves these out: no keys and an empty set alike, and the frame-rate window.
            Assert.Equal((expected?.Keys is null, expected?.ShowFrameRate), (read?.Keys is null, read?.ShowFrameRate));
        }
    }

    /// <summary>
    /// The outer object is one level and the arrays add depth - 1, so depth is the total: 64 means
    /// one object around 63 arrays. System.Text.Json allows 64 levels by default, which puts the
    /// rows just below, at and just above that limit. The arrays sit under an unknown field, so the
    /// reader has to count levels even in values it passes over.
    /// </summary>
    [Theory]
    [InlineData(63)]
    [InlineData(64)]
    [InlineData(65)]
    public void Nests_as_deep_as_the_serializer_does(int depth) =>
        Reads_as_the_serializer_does("{\"Later\": " + new string('[', depth - 1) + new string(']', depth - 1) + "}");

    [Fact]
    public void Every_field_the_serializer_writes_reads_back()
    {
        // Give a new field a value here that differs from its default. Left at the default, it
        // would compare equal even if the reader ignored it.
        var settings = new DesktopSettings(true, 1600, 900, "en", 0.25f, 0.75f, true, 0.35f, true, 104f, 2.5f, 0.1f, 1.5f, "#30FF60", true, 144, true, new Dictionary<string, string> { ["Jump"] = "J" }, true);

        var read = DesktopSettingsReader.Read(JsonSerializer.Serialize(settings, DesktopSettingsJson.Default.DesktopSettings));

        Assert.Equal(settings, read);
        // Checked on its own because equality between settings ignores ShowFrameRate.
        Assert.True(read!.ShowFrameRate);
    }
}
