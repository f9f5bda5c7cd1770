/*
 * Tests the table of translated words, from the text resource it is parsed from to the labels and
 * pictures that show it. GetInstance is static, so the tests on a bare engine reset SharedState
 * first, then configure the game and, where they need to, replace the resource before asking for
 * the table. The others run a whole game in a harness: they change the language, the resource or
 * the component and then step a frame before they read what is on screen.
 */
using FowlPlay.Engine;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Storage;
using FowlPlay.Game.Host;
using FowlPlay.Game.Shared;
using FowlPlay.Game.Tests.Support;

namespace FowlPlay.Game.Tests.Host;

public class LocalizationTableTests
{
    // An engine with the game in it and "My/lang" replaced; "lang" stored, so the table asks no bridge.
    private static GameEngine EngineWith(string? resource, string lang = "zh")
    {
        // The reset comes first because the table is reached through a static call, and what an
        // earlier test left there would otherwise answer for this engine.
        SharedState.ResetForTests();
        var store = ProgressStore.InMemory();
        store.SetString("lang", lang);
        var engine = new GameEngine(store);
        FowlPlayGame.Configure(engine, new GameOptions(null, true));
        // With no text wanted, a plain object goes in at the path. It replaces the game's own
        // table, so a lookup finds something there that is not text.
        if (resource is null) engine.Resources.Register(LocalizationManager.ResourcePath, new object());
        else engine.Resources.Register(LocalizationManager.ResourcePath, resource);
        return engine;
    }

    /// <summary>
    /// A line reads key=Chinese=English and is split at "=". In "a=甲=A=later fields are ignored"
    /// the fourth field is dropped, so neither text can hold an "=" of its own.
    /// </summary>
    [Theory]
    [InlineData("a=甲=A\nb=乙=B", "a", "甲", "A")]
    [InlineData("a=甲=A\nb=乙=B", "b", "乙", "B")]
    [InlineData("a=甲=A=later fields are ignored", "a", "甲", "A")]
    [InlineData("a=甲=A\r\nb=乙=B\r", "a", "甲", "A\r")] // a carriage return stays in the English field
    [InlineData("A=甲=A\na=乙=a", "a", "乙", "a")] // keys are case-sensitive
    [InlineData(" a=甲=A\na=乙=B", " a", "甲", "A")] // and spaces count
    [InlineData("t=一@@二=one@@two", "t", "一@@二", "one@@two")] // the table keeps "@@"
    public void A_well_formed_resource_builds_a_table_read_by_language(string resource, string key, string chinese, string english)
    {
        // The returned engine is not needed: configuring it is enough for the static GetInstance
        // to find its resources.
        EngineWith(resource);
        var table = LocalizationManager.GetInstance()!;
        Assert.Equal("zh", table.language);
        Assert.Equal(chinese, table.GetValue(key));
        table.setLang("en");
        Assert.Equal(english, table.GetValue(key));
        table.setLang("fr"); // any code but "zh" reads English
        Assert.Equal(english, table.GetValue(key));
        // A missing key gives null and not the key or an exception, so a caller can tell it from a
        // text.
        Assert.Null(table.GetValue("absent"));
    }

    /// <summary>
    /// One bad line costs the whole table. In "a=甲=A\nb=乙" the first line is sound, yet no table is
    /// built; a line feed at the end fails too, because it leaves an empty last line without its
    /// three fields.
    /// </summary>
    [Theory]
    [InlineData("a=甲=A\n")] // a line feed after the last line
    [InlineData("a=甲=A\n\nb=乙=B")] // an empty line
    [InlineData("a=甲=A\nb=乙")] // two fields
    [InlineData("a=甲=A\na=乙=B")] // a repeated key
    [InlineData("")]
    [InlineData(null)] // no text resource at the path
    public void A_malformed_resource_leaves_no_table_and_every_later_use_tries_again(string? resource)
    {
        var engine = EngineWith(resource);
        Assert.Null(LocalizationManager.GetInstance());
        Assert.Null(LocalizationManager.GetInstance());
        // Two failed attempts leave one warning, so asking again and again does not fill the log.
        Assert.Single(engine.Log.Warnings, w => w.Contains("My/lang", StringComparison.Ordinal));

        // A failure is not final: once a sound text stands at the same path, the next call builds
        // the table without any reset.
        engine.Resources.Register(LocalizationManager.ResourcePath, "a=甲=A");
        Assert.Equal("甲", LocalizationManager.GetInstance()?.GetValue("a"));
    }

    [Fact]
    public void Without_a_table_texts_keep_the_scene_s_own_words_until_a_build_succeeds()
    {
        using var game = new GameHarness(testMode: true);
        // The line feed at the end is what spoils this resource. The one registered further down
        // differs only in lacking it.
        game.Engine.Resources.Register(LocalizationManager.ResourcePath, "menu_play=开始游戏=Play\n");
        game.AtMenu();
        game.Driver.Step();
        // "Play" is the scene's own word here and not the English column: the language is zh, as
        // the Chinese label after the second registration shows.
        Assert.Equal("Play", game.Driver.TextOf("Loding.Label"));

        game.Engine.Resources.Register(LocalizationManager.ResourcePath, "menu_play=开始游戏=Play");
        game.Driver.Step();
        Assert.Equal("开始游戏", game.Driver.TextOf("Loding.Label"));
    }

    [Fact]
    public void A_text_shows_the_table_s_line_breaks_and_follows_the_language_on_the_next_frame()
    {
        using var game = new GameHarness(testMode: true).AtMenu();
        var probe = game.Engine.CreateObject("Probe");
        probe.AddComponent<UiText>().Text = "scene text";
        probe.AddComponent<LocalizationText>().key = "select_lock_hint";
        game.Driver.Step();
        Assert.Equal("通过上一关即可解锁下一关，\n看一段短视频也能马上解锁。", game.Driver.TextOf("Probe"));

        LocalizationManager.GetInstance()!.setLang("en");
        // The choice is in the store as soon as setLang returns; the label is read only after
        // another step.
        Assert.Equal("en", game.Store.GetString("lang"));
        game.Driver.Step();
        Assert.Equal("A locked level opens when you clear the one before it,\nor right away after a short video.", game.Driver.TextOf("Probe"));

        // Another writer is overridden on the next frame; a key the table lacks leaves the text alone.
        game.Object("Probe").GetComponent<UiText>()!.Text = "written";
        game.Driver.Step();
        Assert.StartsWith("A locked level", game.Driver.TextOf("Probe"));
        game.Object("Probe").GetComponent<LocalizationText>()!.key = "no such key";
        game.Object("Probe").GetComponent<UiText>()!.Text = "written";
        game.Driver.Step();
        Assert.Equal("written", game.Driver.TextOf("Probe"));
    }

    [Theory]
    [InlineData("overseas", "en")]
    [InlineData("vivo", "zh")]
    [InlineData("none", "zh")]
    public void First_use_without_a_stored_language_takes_the_channel_default(string channel, string expected)
    {
        SharedState.ResetForTests();
        // The store starts empty, unlike the one in EngineWith, so the first GetInstance has to
        // take the language from the channel and write it back: "overseas" stores en, the other
        // two zh.
        var engine = new GameEngine(ProgressStore.InMemory());
        FowlPlayGame.Configure(engine, new GameOptions(new RecordingHost { Channel = channel }, false));
        engine.Boot(); // the bridge wakes; the notice has not started, so "lang" is still absent

        var table = LocalizationManager.GetInstance()!;
        Assert.Equal(expected, engine.Store.GetString("lang"));
        Assert.Equal(expected, table.language);
    }

    [Fact]
    public void A_picture_follows_the_language_and_is_replaced_only_when_it_changes()
    {
        using var game = new GameHarness(testMode: true).AtMenu();
        LocalizationManager.GetInstance()!.setLang("en");
        Sprite zh = new("zh", 1, 1, () => [default]), en = new("en", 1, 1, () => [default]), other = new("other", 1, 1, () => [default]);
        var probe = game.Engine.CreateObject("Picture");
        var image = probe.AddComponent<UiImage>();
        var localized = probe.AddComponent<LocalizationImage>();
        localized.zh = zh;
        localized.en = en;
        game.Driver.Step();
        Assert.Same(en, image.Sprite);
        // After the step, key names the language whose picture is in place.
        Assert.Equal("en", localized.key);

        // A text is written again on each frame, but a picture set by other code stays until the
        // language changes. That is why "other" survives this step and gives way only after
        // setLang("zh").
        image.Sprite = other;
        game.Driver.Step();
        Assert.Same(other, image.Sprite);

        LocalizationManager.GetInstance()!.setLang("zh");
        game.Driver.Step();
        Assert.Same(zh, image.Sprite);
    }
}
