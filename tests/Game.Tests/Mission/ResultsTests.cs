/*
 * Checks how a finished mission is rated, remembered and shown, from the scoring and time-format
 * helpers up to whole runs played in MissionFixture. A run follows a fixed order: PlayLevel starts
 * the level, Advance spends time, Kill or KillAll fills the quota, one Driver.Step lets the game
 * notice it, and Wait(2.1f) outlasts the delay before the complete screen. The screen is then read
 * by object name. Tests that care about bests pass in a MemoryLevelRecords, which they can seed
 * beforehand or compare with the screen afterwards.
 */
using FowlPlay.Game.Mission;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Tests.Mission;

public sealed class ResultsTests
{
    /// <summary>
    /// The rows pin both limits as inclusive: 22.5 of 45 seconds is exactly half and earns three
    /// stars, 11.25 is exactly a quarter and earns two, and slightly less than either loses one. A
    /// clear with no time left still earns one star. The 105-second rows show that the share
    /// counts, not the seconds: 26 left would be over half of 45, but is just under a quarter of
    /// 105.
    /// </summary>
    [Theory]
    [InlineData(45f, 45f, 3)]
    [InlineData(22.5f, 45f, 3)]
    [InlineData(22.4f, 45f, 2)]
    [InlineData(11.25f, 45f, 2)]
    [InlineData(11.2f, 45f, 1)]
    [InlineData(0f, 45f, 1)]
    [InlineData(60f, 105f, 3)]
    [InlineData(26f, 105f, 1)]
    public void Stars_come_from_the_share_of_the_level_s_time_left(float timeLeft, float levelTime, int stars)
    {
        Assert.Equal(stars, StarRating.For(timeLeft, levelTime));
    }

    /// <summary>
    /// Each row holds a label, the stored record, the new run, the record to keep and whether it is
    /// a new best. Figures are compared one by one, so the kept record can mix two runs: in the
    /// worse row 30 seconds and 3 stars stay from the old one while 0.8 comes from the new. That
    /// gain makes no new best, since less time was left, and an equal time makes none either.
    /// </summary>
    public static TheoryData<string, LevelRecord?, LevelRecord, LevelRecord, bool> Bests => new()
    {
        { "first clear", null, new(20f, 2, 0.5f), new(20f, 2, 0.5f), true },
        { "better", new(20f, 2, 0.9f), new(30f, 3, 0.6f), new(30f, 3, 0.9f), true },
        { "worse", new(30f, 3, 0.6f), new(10f, 1, 0.8f), new(30f, 3, 0.8f), false },
        { "equal", new(30f, 3, 0.6f), new(30f, 3, 0.6f), new(30f, 3, 0.6f), false },
    };

    [Theory]
    [MemberData(nameof(Bests))]
    public void A_cleared_run_keeps_the_better_figure_of_each_kind_and_is_a_new_best_only_when_it_left_more_time(string _, LevelRecord? previous, LevelRecord run, LevelRecord kept, bool newBest)
    {
        Assert.Equal((kept, newBest), LevelRecord.Keep(previous, run));
    }

    /// <summary>
    /// Plays level 1 twice against one record store. The first run leaves about 35 of 45 seconds, a
    /// share of 0.78 and so three stars; the second leaves about 15, a share of 0.33 and so two.
    /// </summary>
    [Fact]
    public void The_complete_screen_rates_the_time_left_when_the_quota_was_met_and_shows_the_best_with_new_best_only_when_beaten()
    {
        var records = new MemoryLevelRecords();
        var game = new MissionFixture(records: records);
        game.PlayLevel();
        game.Advance(10f);
        MissionFixture.KillAll();
        game.Driver.Step();
        game.Wait(2.1f);

        Assert.True(game.Active("MissionCompleteCanvas"));
        Assert.Equal("3", game.Text("ResultStars"));
        var first = records.Best(1)!.Value;
        // The time left is only near 35, as frames are stepped after the ten seconds; the prefix
        // 00:3 below accepts 34.9 as well as 35.1.
        Assert.InRange(first.TimeLeft, 34.9f, 35.1f);
        Assert.Equal(3, first.Stars);
        Assert.Equal(ResultFormat.Time(first.TimeLeft), game.Text("ResultTimeLeft"));
        Assert.StartsWith("00:3", game.Text("ResultTimeLeft"));
        Assert.Equal("5 / 5", game.Text("ResultKills"));
        // KillAll fires no shot, so accuracy has nothing to divide by and must read as zero.
        Assert.Equal("0% (0/0)", game.Text("ResultAccuracy"));
        Assert.Equal(game.Text("ResultTimeLeft"), game.Text("ResultBest"));
        Assert.True(game.Active("NewBest"));

        // A slower run: two stars, the kept best stays and is not beaten.
        game.ClickAndSettle("RestartBtn");
        // The restart does not go through PlayLevel, so the mission details are closed here before
        // the clock is advanced.
        game.Driver.Click("closeMissiondetails");
        game.Advance(30f);
        MissionFixture.KillAll();
        game.Driver.Step();
        game.Wait(2.1f);

        Assert.Equal("2", game.Text("ResultStars"));
        Assert.StartsWith("00:1", game.Text("ResultTimeLeft"));
        Assert.Equal(ResultFormat.Time(first.TimeLeft), game.Text("ResultBest"));
        Assert.False(game.Active("NewBest"));
        Assert.Equal(first, records.Best(1));
    }

    [Fact]
    public void The_last_level_s_button_reads_finish_leads_to_the_menu_and_the_all_cleared_moment_comes_only_the_first_time()
    {
        var records = new MemoryLevelRecords();
        var game = new MissionFixture(records: records);
        FowlPlay.Game.Host.LocalizationManager.GetInstance()!.setLang("en");
        // Taken before the first run, so that keys already in the store do not count as gained.
        var keysBefore = game.Store.Keys.ToHashSet();
        // Both passes share the fixture and its records. The second is a repeat clear, which must
        // still read Finish and lead to the menu but no longer show AllCleared.
        for (int run = 0; run < 2; run++)
        {
            game.PlayLevel(10);
            MissionFixture.KillAll();
            game.Driver.Step();
            game.Wait(2.1f);

            Assert.Equal("Finish", game.Text("NextLevelBtn.Label"));
            Assert.Equal(run == 0, game.Active("AllCleared"));
            game.ClickAndSettle("NextLevelBtn");
            Assert.Equal("MainMenu", game.ActiveScene);
        }

        // The bests went to the records; the store gained only the level's status and the number the run was started with.
        Assert.NotNull(records.Best(10));
        Assert.Equal(["Level10Status", "Levelcount"], game.Store.Keys.Except(keysBefore).Order());
    }

    [Fact]
    public void A_mission_completed_through_a_video_earns_no_stars_and_keeps_no_record()
    {
        var records = new MemoryLevelRecords();
        var game = new MissionFixture(records: records);
        game.PlayLevel();
        game.Advance(46f);
        Assert.True(game.Active("MissionFailCanvas"));

        // In this fixture the click alone brings the completion; no separate Reward call follows,
        // unlike with bridgeTestMode set to false.
        game.Driver.Click("MctYIME");

        Assert.True(game.Active("MissionCompleteCanvas"));
        Assert.Equal("0", game.Text("ResultStars"));
        Assert.Equal("-", game.Text("ResultBest"));
        Assert.Null(records.Best(1));
        Assert.False(game.Store.HasKey("Level1Status"));
    }

    [Fact]
    public void A_mission_completed_through_a_video_shows_no_run_figures_but_says_so_keeps_the_best_and_hides_the_stuck_card()
    {
        var records = new MemoryLevelRecords();
        // An earlier clear is stored first, so the best line has a real time to show and the test
        // can prove that the video leaves it alone.
        records.Keep(1, new LevelRecord(20f, 2, 0.5f));
        var game = new MissionFixture(records: records);
        FowlPlay.Game.Host.LocalizationManager.GetInstance()!.setLang("en");
        game.PlayLevel();
        game.Advance(46f);
        Assert.True(game.Active("SkipLevelGroup"));

        game.Driver.Click("MctYIME");
        game.Driver.Step();

        Assert.True(game.Active("MissionCompleteCanvas"));
        Assert.False(game.Active("SkipLevelGroup"));
        // The failed panel, still up beneath, stays wholly behind the complete panel.
        var fail = game.Object("FailPanel").GetComponent<FowlPlay.Engine.Interface.UiRect>()!.ScreenRect;
        var complete = game.Object("CompletePanel").GetComponent<FowlPlay.Engine.Interface.UiRect>()!.ScreenRect;
        // The check is horizontal only: the failed panel must not stick out to the left or right
        // of the complete one.
        Assert.True(fail.X >= complete.X && fail.XMax <= complete.XMax, $"{fail} shows beside {complete}.");
        foreach (var figure in new[] { "CompleteStar1", "CompleteStar2", "CompleteStar3", "ResultTimeLeft", "ResultTimeLeftCaption", "ResultKills", "ResultKillsCaption", "ResultAccuracy", "ResultAccuracyCaption", "NewBest" })
            Assert.False(game.Active(figure), figure);
        Assert.True(game.Active("CompletedByVideo"));
        Assert.Equal("Completed with a video: this run has no score.", game.Text("CompletedByVideo"));
        Assert.True(game.Active("ResultBest"));
        Assert.Equal(ResultFormat.Time(20f), game.Text("ResultBest"));
        Assert.Equal(new LevelRecord(20f, 2, 0.5f), records.Best(1));
    }

    [Fact]
    public void A_cleared_run_shows_its_figures_without_the_video_note()
    {
        var game = new MissionFixture();
        game.PlayLevel();
        MissionFixture.KillAll();
        game.Driver.Step();
        game.Wait(2.1f);

        Assert.True(game.Active("MissionCompleteCanvas"));
        Assert.False(game.Active("CompletedByVideo"));
        Assert.True(game.Active("ResultTimeLeft"));
        Assert.True(game.Active("CompleteStar2"));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("zh")]
    public void The_last_level_s_first_clear_offers_no_bonus_video_and_its_finale_overlaps_neither_the_cleared_line_nor_the_badge_nor_the_rows(string lang)
    {
        // An empty record store makes this a first clear, so AllCleared and NewBest are up
        // together and compete for room.
        var game = new MissionFixture(records: new MemoryLevelRecords());
        FowlPlay.Game.Host.LocalizationManager.GetInstance()!.setLang(lang);
        game.PlayLevel(10);
        MissionFixture.KillAll();
        game.Driver.Step();
        game.Wait(2.1f);

        Assert.True(game.Active("NextLevelBtn"));
        // Searching inactive objects too proves that the button group is absent on this level, not
        // just hidden.
        Assert.Null(game.Engine.Scenes.FindIncludingInactive("NextLevelBtns"));
        string[] shown = ["CompleteText", "AllCleared", "NewBest", "ResultTimeLeft", "ResultTimeLeftCaption", "NextLevelBtn"];
        foreach (var name in shown) Assert.True(game.Active(name), name);
        // The value column's rectangle runs under the badge by design (its figures are short); every other pair keeps apart.
        var apart = new (string, string)[]
        {
            ("CompleteText", "AllCleared"), ("AllCleared", "NewBest"), ("AllCleared", "ResultTimeLeft"),
            ("AllCleared", "ResultTimeLeftCaption"), ("CompleteText", "NewBest"), ("ResultBest", "NextLevelBtn"),
        };
        foreach (var (a, b) in apart)
        {
            var ra = game.Engine.Ui.FindElement(a)!.ScreenRect;
            var rb = game.Engine.Ui.FindElement(b)!.ScreenRect;
            // Two rectangles overlap only when they cross on both axes; the strict comparisons let
            // them share an edge.
            bool overlaps = ra.X < rb.XMax && rb.X < ra.XMax && ra.Y < rb.YMax && rb.Y < ra.YMax;
            Assert.False(overlaps, $"{a} {ra} overlaps {b} {rb}");
        }
    }

    [Fact]
    public void Every_level_before_the_last_offers_next_level_with_bonus_time()
    {
        var game = new MissionFixture();
        game.PlayLevel(9);
        MissionFixture.KillAll();
        game.Driver.Step();
        game.Wait(2.1f);

        Assert.True(game.Active("NextLevelBtns"));
    }

    [Fact]
    public void The_banner_and_its_sound_come_in_the_frame_the_quota_is_met_and_the_banner_goes_before_the_screen()
    {
        var game = new MissionFixture();
        FowlPlay.Game.Host.LocalizationManager.GetInstance()!.setLang("en");
        game.PlayLevel();
        game.Advance(3f);
        // Level 1 asks for five kills, so four must leave the banner hidden and the fifth must
        // raise it within the single frame stepped after it.
        MissionFixture.Kill(4);
        game.Driver.Step();
        Assert.False(game.Active("QuotaBanner"));

        MissionFixture.Kill(1);
        game.Driver.Step();

        Assert.True(game.Active("QuotaBanner"));
        Assert.Equal("Quota reached!", game.Text("QuotaBanner"));
        Assert.Contains(game.Engine.Audio.OneShots, p => p.Clip == FowlPlay.Game.Content.Sounds.GameSounds.QuotaReached);
        game.Advance(1.5f);
        Assert.True(game.Active("QuotaBanner"));
        // The banner is still up 1.5 seconds after that frame and gone at 1.7, while the complete
        // screen has yet to open.
        game.Advance(0.2f);
        Assert.False(game.Active("QuotaBanner"));
        Assert.False(game.Active("MissionCompleteCanvas"));
    }

    /// <summary>
    /// 65.37 seconds split into 1 minute, 5 seconds and 37 hundredths; a time below zero is shown
    /// as zero.
    /// </summary>
    [Theory]
    [InlineData(0f, "00:00.00")]
    [InlineData(35f, "00:35.00")]
    [InlineData(65.37f, "01:05.37")]
    [InlineData(-2f, "00:00.00")]
    public void Result_times_read_as_the_countdown_does(float seconds, string shown)
    {
        Assert.Equal(shown, ResultFormat.Time(seconds));
    }

    /// <summary>
    /// Fractions are cut off, not rounded: 44.99 reads 0:44.
    /// </summary>
    [Theory]
    [InlineData(0f, "0:00")]
    [InlineData(44.99f, "0:44")]
    [InlineData(65.37f, "1:05")]
    public void Tile_times_read_in_whole_seconds(float seconds, string shown)
    {
        Assert.Equal(shown, ResultFormat.ShortTime(seconds));
    }

    /// <summary>
    /// The displayed count is capped at the quota while BottelsShow keeps the true number: 19 kills
    /// against 18 read 18/18 and leave 19 in the tally.
    /// </summary>
    [Theory]
    [InlineData(5, 5, "5/5")]
    [InlineData(6, 5, "5/5")]
    [InlineData(19, 18, "18/18")]
    [InlineData(4, 5, "4/5")]
    public void The_hud_count_never_passes_the_quota_while_the_tally_runs_on(int kills, int total, string shown)
    {
        var game = new MissionFixture();
        var controller = game.PlayLevel();
        controller.totalBottles = total;
        MissionFixture.Kill(kills);
        game.Driver.Step();

        Assert.Equal(shown, game.Text("RemaningBottleShow"));
        Assert.Equal(kills, bottel.BottelsShow);
    }

    // The HUD stops at the quota; the complete screen counts every kill, and says it is against the quota.
    [Theory]
    [InlineData(0, "en", "5/5", "5 / 5", "Kills / quota")]
    [InlineData(2, "en", "5/5", "7 / 5", "Kills / quota")]
    [InlineData(2, "zh", "5/5", "7 / 5", "猎获 / 目标")]
    public void The_complete_screen_counts_kills_past_the_quota_and_labels_them_against_it(int extra, string language, string hud, string kills, string caption)
    {
        var game = new MissionFixture();
        FowlPlay.Game.Host.LocalizationManager.GetInstance()!.setLang(language);
        game.PlayLevel();
        MissionFixture.KillAll();
        game.Driver.Step();
        // Extra kills have to land between the quota and the complete screen, so they come before
        // the wait: five from KillAll and two more give 7 / 5.
        MissionFixture.Kill(extra);
        game.Driver.Step();
        string hudAtQuota = game.Text("RemaningBottleShow");
        game.Wait(2.1f);

        Assert.True(game.Active("MissionCompleteCanvas"));
        Assert.Equal((hud, kills, caption), (hudAtQuota, game.Text("ResultKills"), game.Text("ResultKillsCaption")));
    }

    [Fact]
    public void The_countdown_turns_red_in_its_last_ten_seconds_and_back_when_time_is_added()
    {
        var game = new MissionFixture();
        var controller = game.PlayLevel();
        var secs = game.Object("secs").GetComponent<Engine.Interface.UiText>()!;
        var calm = secs.Color;
        // 34.9 of 45 seconds leave 10.1, just outside the warning; 0.2 more leave 9.9 and turn the
        // digits.
        game.Advance(34.9f);
        Assert.Equal(calm, secs.Color);

        game.Advance(0.2f);
        var warning = game.Object("TimerC").GetComponent<CountdownWarning>()!;
        Assert.Equal(warning.WarningColor, secs.Color);
        Assert.Equal(warning.WarningColor, game.Object("mins").GetComponent<Engine.Interface.UiText>()!.Color);

        // Raising gameTime lifts the time left to about 39.9, and the next frame must restore the
        // colour read at the start.
        controller.gameTime += 30f;
        game.Driver.Step();
        Assert.Equal(calm, secs.Color);
    }
}
