namespace FowlPlay.Shell.Host;

/// <summary>The host's own words, in the language the game shows now ("lang" in the store).</summary>
internal sealed record HostTexts(
    string PrivacyTitle, string Privacy, string MoreGamesTitle, string MoreGames,
    string ExitTitle, string Exit, string ExitYes, string ExitNo, string Ok,
    string VideoCaption, string RewardEarned, string RewardIn, string NativeAd)
{
    public static HostTexts English { get; } = new(
        "Privacy notice",
        "Fowl Play keeps your progress only on this computer.\nIt collects no personal data and sends nothing over the network.\nThe adverts in this desktop build are only simulated.",
        "More games",
        "More farm games are on the way.\nThis desktop build has no store to open.",
        "Leave Fowl Play?",
        "Your progress is saved on this computer.",
        "Leave", "Stay", "OK",
        "Sponsored: rewarded video", "Reward earned!", "Reward in {0} s", "Native ad");

    public static HostTexts Chinese { get; } = new(
        "隐私说明",
        "《欢乐农场》只把你的进度保存在这台电脑上。\n不收集任何个人信息，也不会通过网络发送数据。\n这个桌面版里的广告都只是模拟的。",
        "更多游戏",
        "更多农场游戏正在路上。\n桌面版暂时没有可以打开的商店。",
        "要离开《欢乐农场》吗？",
        "你的进度已经保存在这台电脑上。",
        "离开", "再玩会儿", "好的",
        "赞助内容：激励视频", "奖励已到手！", "{0} 秒后获得奖励", "原生广告");

    /// <summary>The texts for a language code: Chinese for "zh", English for anything else.</summary>
    public static HostTexts For(string language) => language == "zh" ? Chinese : English;
}
