#pragma warning disable IDE1006 // names are the scene's own
using System.Globalization;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;
using FowlPlay.Game.Host;
using FowlPlay.Game.Mission;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Menu;

/// <summary>
/// A number-labelled level button of the "UnlockLevel" scheme: open levels start at once, the next one
/// opens after a rewarded video, and the others give a tip in the player's language. Its lock follows
/// the stored value on every physics step.
/// </summary>
public sealed class LevelSelectBtn : Component
{
    /// <summary>The level number of this button, from 1.</summary>
    public int levelName;

    /// <summary>The lock image; the child "Lock" when not set.</summary>
    public SceneObject? lockImg;

    /// <summary>The number label; the text of the child "Num" when not set.</summary>
    public UiText? buttonNum;

    /// <inheritdoc />
    protected override void Start()
    {
        lockImg ??= SceneObject.FindChild("Lock");
        buttonNum ??= SceneObject.FindChild("Num")?.GetComponent<UiText>();
        if (buttonNum is not null) buttonNum.Text = levelName.ToString(CultureInfo.InvariantCulture);
        if (levelName == 1)
        {
            lockImg?.SetActive(false);
            if (UnlockLevel == 0) Engine.Store.SetInt(StoreKeys.UnlockLevel, 1);
        }
        SceneObject.GetComponent<UiButton>()?.AddListener(LoadSelectScene);
    }

    /// <inheritdoc />
    protected override void FixedUpdate()
    {
        if (lockImg is null) return;
        bool locked = levelName > UnlockLevel;
        if (locked != lockImg.ActiveSelf) lockImg.SetActive(locked);
    }

    /// <summary>The click: start an open level, offer a video for the next one, or say why not.</summary>
    public void LoadSelectScene()
    {
        var bridge = Constant.instance ?? throw new InvalidOperationException("No host bridge is current.");
        if (levelName <= UnlockLevel)
        {
            Engine.Scenes.Load(levelName.ToString(CultureInfo.InvariantCulture));
            Engine.Store.SetInt(StoreKeys.CurrentLevel, levelName);
            return;
        }
        bool chinese = LocalizationManager.GetInstance()?.language == LocalizationManager.chinese;
        if (!(RewardController.Instance?.isReward ?? false))
        {
            bridge.showTip(chinese ? "关卡还未解锁" : "Levels have not been unlocked");
            return;
        }
        if (levelName == UnlockLevel + 1)
        {
            var engine = Engine;
            int level = levelName;
            bridge.openVideo(() =>
            {
                engine.Log.Write("解锁新关卡");
                engine.Store.SetInt(StoreKeys.UnlockLevel, level);
            });
            return;
        }
        bridge.showTip(chinese ? "请先解锁之前的关卡" : "Please unlock the previous level first");
    }

    private int UnlockLevel => Engine.Store.GetInt(StoreKeys.UnlockLevel, 1);
}
