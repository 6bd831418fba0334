/*
 * Shows one quest's progress and reward, leads to where it can be advanced, and pays it out. Set
 * keeps the quest's order and callback, and Describe draws the values once, without following
 * later changes. Collecting hides the popup and then pays by reward type: gacha directly, cards
 * through a card box, and the rest through the reward popup. The quest's row is looked up again by
 * questOrder at each click.
 */
using static Clinkworks.Config;

namespace Clinkworks;

/// <summary>One quest in full, as it stood when it was opened: the way to where it can be advanced, and its reward to collect.</summary>
[UIPath("UI/Popup/Quest")]
public sealed partial class PopupQuest : UIBase
{
    /// <summary>
    /// These are the values of a quest's shortcut column that OnClickShortCut acts on; 0 means no
    /// shortcut and hides the button.
    /// </summary>
    private const int ShortcutToRoom = 1;
    private const int ShortcutToChests = 2;
    private const int ShortcutToCards = 3;

    private Image icon = null!;
    private Image baseIcon = null!;
    private Label desc = null!;
    private Bar progress = null!;
    internal Button clearBtn = null!;
    internal Button shortCutBtn = null!;
    private RewardComponent rewardComponent = null!;
    private Label PiggyRewardText = null!;
    private Rig warden = null!;
    private Node sparkles = null!;
    private int questOrder;
    private Action? clearCallback;

    /// <summary>The quest whose reward is waiting in the reward popup.</summary>
    public int? OrderBeingPaid { get; private set; }

    private static UISystem UI => GameRoot.Instance.UISystem;

    internal Label progressText => progress.Caption;

    public void Set(int _questOrder, Action? _clearCallback)
    {
        (questOrder, clearCallback) = (_questOrder, _clearCallback);
        // Without a record there is no progress to show, so the popup closes again.
        if (QuestSystem.RecordOf(questOrder) is not { } record)
        {
            Hide();
            return;
        }

        PiggyRewardText.Text = $"{Tables.DefineValue("piggy_bank_reward_count")}";
        if (QuestSystem.RowOf(questOrder) is { } quest)
            Describe(quest, record);
    }

    public void OnClickClear() => SetReward();

    public void SetReward()
    {
        Hide();
        // The popup is already hidden by now, so a missing row closes it and pays nothing.
        if (QuestSystem.RowOf(questOrder) is not { } quest)
            return;

        switch ((RewardType)quest.reward_type)
        {
            case RewardType.Gacha:
                GameRoot.Instance.UserData.SetReward(RewardType.Gacha, quest.reward_idx, quest.reward_value);
                clearCallback?.Invoke();
                break;
            case RewardType.Card:
                OpenCardBox(quest);
                // The callback runs as soon as the box has been asked for, while the piggy bank
                // waits until the box closes.
                clearCallback?.Invoke();
                break;
            default:
                OpenRewardPopup(quest, clearCallback);
                break;
        }
    }

    public void OnClickShortCut()
    {
        // A missing row or an unlisted shortcut matches no case, and the popup then stays open.
        switch (QuestSystem.RowOf(questOrder))
        {
            case { shortcut: ShortcutToRoom } quest:
                Hide();
                UtilitySolvane.FoucusRoomByIdx(quest.quest_object_idx, (QuestKind)quest.quest_type);
                break;
            case { shortcut: ShortcutToChests }:
                Hide();
                UI.OpenUI<PopupShop>(shop => shop.SetOpenTab(PopupShop.ShopTab.Chest));
                break;
            case { shortcut: ShortcutToCards }:
                Hide();
                UI.OpenUI<PopupCardInventory>();
                break;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Attached here and not in Set, which can run again on the same popup and would add the
        // handlers a second time.
        clearBtn.Clicked += OnClickClear;
        shortCutBtn.Clicked += OnClickShortCut;
    }

    private static void OpenCardBox(StageQuestData quest)
    {
        PopupGacha.Open(PopupGacha.RewardBox, Cards(), box => box.MoreOpenGacha(Cards()), byAdvert: true, closed: () =>
        {
            if (quest is { stage: 2, order: 1 })
                GameRoot.Instance.TutorialSystem.StartTutorial(Scenarios.FirstJailer);

            FillPiggyBank();
        });

        // Makes a new list for each call, so the first box and the repeat by advert hold the same
        // reward but share no list.
        List<PopupGacha.GachaData> Cards() => [new() { ItemIdx = quest.reward_idx, ItemCnt = quest.reward_value }];
    }

    private static void FillPiggyBank() => GameRoot.Instance.UserData.EarnPiggyCash(Screen.Bounds.Centre);

    /// <summary>
    /// The callback comes in as an argument, so a later Set that replaces clearCallback cannot
    /// change which one this reward runs.
    /// </summary>
    private void OpenRewardPopup(StageQuestData quest, Action? paid) => UI.OpenUI<PopupReward>(
        popup =>
        {
            OrderBeingPaid = quest.order;
            popup.Set(quest.reward_type, quest.reward_idx, quest.reward_value, PopupReward.REWARD_TYPE.QUEST);
        },
        () =>
        {
            // Cleared before the callback, which therefore no longer sees this quest as being
            // paid.
            OrderBeingPaid = null;
            paid?.Invoke();
            FillPiggyBank();
        });

    private void Describe(StageQuestData quest, QuestData record)
    {
        var value = record.QvProperty.Value;
        // A value of 12 against a goal of 10 is collectable until the reward is received; after
        // that the bar turns gold and the button grey, though the value is unchanged.
        var collectable = value >= quest.quest_value && !record.ReceviedReward;
        desc.Text = QuestLooks.Description(quest);
        QuestLooks.ShowIcons(quest, icon, baseIcon);
        progress.Value = QuestLooks.Fraction(value, quest.quest_value);
        progress.Tone = collectable ? Tone.Green : Tone.Gold;
        progressText.Text = QuestLooks.OutOf(value, quest.quest_value);
        rewardComponent.icon.Sprite = QuestLooks.RewardIcon(quest.reward_type, quest.reward_idx);
        // A warp reward shows its time; where WarpTime gives null, the reward's amount is shown.
        rewardComponent.count.Text = QuestLooks.WarpTime(quest) ?? RewardArt.Times(quest.reward_type, quest.reward_idx, quest.reward_value);
        shortCutBtn.Active = quest.shortcut != 0;
        clearBtn.Interactable = sparkles.Active = collectable;
        warden.Play(collectable ? "Cheer" : "Point");
    }

    private sealed record RewardComponent(Image icon, Label count);
}
