namespace FowlPlay.Game.Content.Level;

/// <summary>The figures of one level, as the main menu shows them.</summary>
/// <param name="Number">1 to 10.</param>
/// <param name="GameTime">The time allowance in seconds.</param>
/// <param name="TotalBottles">The quota: targets to kill.</param>
/// <param name="Prey">What the player hunts, in words ("chickens", "chickens and crows").</param>
public sealed record LevelData(int Number, float GameTime, int TotalBottles, string Prey)
{
    /// <summary>The scene's name, "Level1" … "Level10".</summary>
    public string SceneName => "Level" + Number;

    /// <summary>Levels 7 to 10 brief through the detail camera and help display; 1 to 6 through a panel.</summary>
    public bool HasDetailBriefing => Number >= 7;

    /// <summary>The objective in one sentence: what to shoot, how many, in how long.</summary>
    public string Objective => $"Shoot {TotalBottles} {Prey} in {GameTime:0} seconds.";
}
