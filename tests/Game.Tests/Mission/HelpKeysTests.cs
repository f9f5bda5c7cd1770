using FowlPlay.Engine.Input;

namespace FowlPlay.Game.Tests.Mission;

[Collection("Game statics")]
public sealed class HelpKeysTests
{
    // The "How to play" panel beside the field report names the keys in force: a line whose key the
    // player changed names the new one in the chosen language, the others keep their written text.
    [Theory]
    [InlineData("en", "Fire", KeyCode.K, "HelpLine3", "Shoot: K", "Move: W A S D")]
    [InlineData("zh", "Fire", KeyCode.K, "HelpLine3", "射击：K", "移动：W A S D")]
    [InlineData("en", "Aim", KeyCode.Space, "HelpLine4", "Aim: Space", "Move: W A S D")]
    [InlineData("zh", "Aim", KeyCode.Mouse2, "HelpLine4", "瞄准：鼠标中键", "移动：W A S D")]
    [InlineData("en", "MoveBack", KeyCode.X, "HelpLine1", "Move: W A X D", "Shoot: left mouse button")]
    public void The_help_lines_name_the_keys_the_player_chose(string language, string action, KeyCode key, string line, string shown, string other)
    {
        var game = new MissionFixture();
        FowlPlay.Game.Host.LocalizationManager.GetInstance()!.setLang(language);
        game.Engine.Preferences.SetKey(action, key);
        game.StartLevel(7);
        game.Driver.StepFrames(2);
        string otherLine = line == "HelpLine1" ? "HelpLine3" : "HelpLine1";

        Assert.True(game.Active("HelpPanel"));
        Assert.Equal(shown, game.Text(line));
        Assert.Equal(other, game.Text(otherLine));
    }
}
