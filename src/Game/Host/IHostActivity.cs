#pragma warning disable IDE1006 // names are the host's own
namespace FowlPlay.Game.Host;

/// <summary>
/// The host app's activity as the game reaches it: one method per host operation, with the host's
/// names, arguments and results. When an activity is attached to the engine the game runs "on the
/// host"; the host reports an earned reward by sending "RewardSuccess" to the object "RewardNode".
/// </summary>
public interface IHostActivity
{
    /// <summary>Shows a rewarded video; the reward comes back later as the "RewardSuccess" message.</summary>
    void openVideo();

    /// <summary>A status number of the host.</summary>
    int getStatus();

    /// <summary>Whether this build shows adverts.</summary>
    bool getAdProj();

    /// <summary>Whether rewarded-video offers may be shown.</summary>
    bool getReward();

    /// <summary>A plan number of the host.</summary>
    int getPlan();

    /// <summary>The short name of the distribution channel.</summary>
    string getChannel();

    /// <summary>The player's age.</summary>
    int getAge();

    /// <summary>Reports a state number of the game.</summary>
    void changeState(int num);

    /// <summary>Shows a short message to the player.</summary>
    void showTip(string s);

    /// <summary>Opens the native icon advert.</summary>
    void openNativeIcon();

    /// <summary>Closes the native icon advert.</summary>
    void closeNativeIcon();

    /// <summary>A signal without answer.</summary>
    void wuchu();

    /// <summary>Shows the privacy notice.</summary>
    void clickYS();

    /// <summary>Shows more games.</summary>
    void moreGame();

    /// <summary>Leaves the app.</summary>
    void exit();
}
