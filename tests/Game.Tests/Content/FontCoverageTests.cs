using System.Text;
using FowlPlay.Engine;
using FowlPlay.Engine.Driving;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Storage;
using FowlPlay.Game;
using FowlPlay.Game.Content.Font;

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
            foreach (Rune rune in text.EnumerateRunes())
            {
                if (rune.Value is '\n' or '\r' or '\t' || GameFont.Characters.Contains(rune.Value)) continue;
                missing.AppendLine($"U+{rune.Value:X4} \"{rune}\" in {source}: \"{text}\"");
            }
        }
        Assert.True(missing.Length == 0, "Characters missing from the font (run tools/font/make-font.sh):\n" + missing);
        Assert.NotEmpty(texts);
    }

    private static void CollectSceneTexts(List<(string, string)> texts)
    {
        var engine = new GameEngine(ProgressStore.InMemory());
        FowlPlayGame.Configure(engine, new GameOptions(null, true));
        var driver = new HeadlessDriver(engine);
        driver.Step();
        var found = new List<UiText>();
        for (int index = 0; index < engine.Scenes.Count; index++)
        {
            engine.Scenes.Load(index);
            for (int frame = 0; frame < 2; frame++)
            {
                driver.Step();
                found.Clear();
                engine.Scenes.ForEachObject(includeInactive: true, obj =>
                {
                    obj.GetComponents(found);
                    return false;
                });
                foreach (var text in found) texts.Add(($"scene {index} \"{engine.Scenes.Active.Name}\", object \"{text.SceneObject.Name}\"", text.Text));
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
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "FowlPlay.sln"))) return dir.FullName;
        }
        throw new DirectoryNotFoundException("FowlPlay.sln not found above " + AppContext.BaseDirectory);
    }
}
