/*
 * Checks the game's texts against the font's characters and the language table. BuiltScenes
 * configures an engine as the game does, loads its scenes in turn and yields each one's texts,
 * with a copy of what they showed before components started. The glyph test pools these with the
 * lines of two text files, while the key test compares them with the table. The files are found by
 * climbing from the test's output folder to the solution, so the tests must run inside the
 * repository.
 */
using System.Text;
using FowlPlay.Engine;
using FowlPlay.Engine.Driving;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Storage;
using FowlPlay.Game;
using FowlPlay.Game.Content.Font;
using FowlPlay.Game.Host;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Tests.Content;

public class FontCoverageTests
{
    [Theory]
    [InlineData("A")]
    [InlineData("z")]
    [InlineData("0")]
    [InlineData("关")]
    [InlineData("卡")]
    [InlineData("，")]
    public void The_font_has_Latin_and_Chinese_glyphs(string character) =>
        Assert.True(GameFont.Characters.Contains(char.ConvertToUtf32(character, 0)), $"The font lacks \"{character}\".");

    /// <summary>
    /// Shows that the lookup can say no; without such cases, a set that claimed to hold everything
    /// would pass the other glyph tests.
    /// </summary>
    [Theory]
    [InlineData("—")] // neither source font has the em dash
    [InlineData("☃")]
    public void The_font_reports_characters_it_lacks(string character) =>
        Assert.False(GameFont.Characters.Contains(char.ConvertToUtf32(character, 0)));

    [Fact]
    public void Every_text_the_game_can_show_has_glyphs()
    {
        var texts = new List<(string Source, string Text)>();
        CollectSceneTexts(texts);
        string root = RepositoryRoot();
        AddLines(texts, Path.Combine(root, "src", "Game", "Content", "Text", "lang.txt"));
        AddLines(texts, Path.Combine(root, "tools", "font", "extra-texts.txt"));

        var missing = new StringBuilder();
        foreach (var (source, text) in texts)
        {
            // Runes, not chars, so a character stored as a surrogate pair is looked up as one code
            // point.
            foreach (Rune rune in text.EnumerateRunes())
            {
                // Line breaks and tabs are layout and need no glyph.
                if (rune.Value is '\n' or '\r' or '\t' || GameFont.Characters.Contains(rune.Value)) continue;
                missing.AppendLine($"U+{rune.Value:X4} \"{rune}\" in {source}: \"{text}\"");
            }
        }
        Assert.True(missing.Length == 0, "Characters missing from the font (run tools/font/make-font.sh):\n" + missing);
        // Guards against passing merely because no text was collected.
        Assert.NotEmpty(texts);
    }

    // Every text that shows words carries a key the table has in both languages, and the builder's own
    // text is the table's English, so the code and the table cannot drift apart. Texts of digits and
    // signs alone (the countdown, the tally, level numbers) need no key.
    [Fact]
    public void Every_text_with_words_in_every_scene_has_a_key_the_table_holds_in_both_languages()
    {
        var table = LanguageTable.Read(Path.Combine(RepositoryRoot(), "src", "Game", "Content", "Text", "lang.txt"));
        var faults = new StringBuilder();
        int keyed = 0;
        foreach (var scene in BuiltScenes())
        {
            foreach (var text in scene.Texts)
            {
                string where = $"scene \"{scene.Name}\", object \"{text.SceneObject.Name}\"";
                // The text from before components started is compared, since a localizing
                // component may since have replaced it with another language.
                string shown = scene.AtBuild[text];
                var localized = text.SceneObject.GetComponent<LocalizationText>();
                var mirror = text.SceneObject.GetComponent<LocalizationMirror>();
                if (localized is not null)
                {
                    keyed++;
                    if (!table.TryGetValue(localized.key, out var both)) faults.AppendLine($"{where}: key \"{localized.key}\" is not in the table");
                    else if (both.English.Replace("@@", "\n") != shown) faults.AppendLine($"{where}: shows \"{shown}\" but the table's English for \"{localized.key}\" is \"{both.English}\"");
                }
                else if (mirror is not null)
                {
                    foreach (var (written, key) in mirror.Keys)
                    {
                        if (!table.ContainsKey(key)) faults.AppendLine($"{where}: the mirrored \"{written}\" has key \"{key}\", which is not in the table");
                    }
                    // The source is read live, after the second step, so the text it settles on
                    // must be among the mirror's keys.
                    if (!mirror.Keys.ContainsKey(mirror.Source!.Text)) faults.AppendLine($"{where}: shows \"{mirror.Source.Text}\", which it has no key for");
                }
                else if (shown.Any(char.IsLetter) && !scene.MirrorSources.Contains(text))
                {
                    faults.AppendLine($"{where}: \"{shown}\" has no key");
                }
            }
        }
        Assert.True(faults.Length == 0, "Texts and the language table disagree:\n" + faults);
        // The floor on the count makes the test fail if the scenes stop yielding their texts, when
        // there would be no faults to find.
        Assert.True(keyed > 100, $"only {keyed} keyed texts were found");
    }

    /// <summary>
    /// AtBuild holds copied strings, while Texts holds live components whose text can change with
    /// later steps.
    /// </summary>
    private sealed record BuiltScene(string Name, List<UiText> Texts, Dictionary<UiText, string> AtBuild, HashSet<UiText> MirrorSources);

    // Each scene of the list as the engine builds it: its texts before any component started, and after.
    private static IEnumerable<BuiltScene> BuiltScenes()
    {
        // Runs when enumeration begins, not when the method is called, because this is an
        // iterator. The reset clears state that an earlier test may have left behind.
        SharedState.ResetForTests();
        var engine = new GameEngine(ProgressStore.InMemory());
        FowlPlayGame.Configure(engine, new GameOptions(null, true));
        var driver = new HeadlessDriver(engine);
        driver.Step();
        for (int index = 0; index < engine.Scenes.Count; index++)
        {
            engine.Scenes.Load(index);
            driver.Step();
            var texts = new List<UiText>();
            var mirrors = new List<LocalizationMirror>();
            engine.Scenes.ForEachObject(includeInactive: true, obj =>
            {
                // One list gathers the whole scene, so this depends on GetComponents adding to the
                // list it is given instead of clearing it.
                obj.GetComponents(texts);
                obj.GetComponents(mirrors);
                return false;
            });
            // The copy must be taken before the next step, which lets components start and change
            // their texts.
            var atBuild = texts.ToDictionary(t => t, t => t.Text);
            var sources = mirrors.Select(m => m.Source!).ToHashSet();
            driver.Step();
            // The caller must finish with this scene before asking for the next, because resuming
            // loads another scene and steps the engine.
            yield return new BuiltScene(engine.Scenes.Active.Name, texts, atBuild, sources);
        }
    }

    private static void CollectSceneTexts(List<(string, string)> texts)
    {
        foreach (var scene in BuiltScenes())
        {
            foreach (var text in scene.Texts)
            {
                string source = $"scene \"{scene.Name}\", object \"{text.SceneObject.Name}\"";
                texts.Add((source, scene.AtBuild[text]));
                // Both the built text and the one shown after start are added, since either can
                // reach the screen and need glyphs.
                texts.Add((source, text.Text));
            }
        }
    }

    private static void AddLines(List<(string, string)> texts, string path)
    {
        if (!File.Exists(path)) return;
        string[] lines = File.ReadAllLines(path);
        for (int i = 0; i < lines.Length; i++) texts.Add(($"{Path.GetFileName(path)} line {i + 1}", lines[i]));
    }

    private static string RepositoryRoot()
    {
        // Parent is null above the root of the drive, which ends the climb and leads to the
        // exception.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "FowlPlay.sln"))) return dir.FullName;
        }
        throw new DirectoryNotFoundException("FowlPlay.sln not found above " + AppContext.BaseDirectory);
    }
}
