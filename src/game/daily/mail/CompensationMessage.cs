/*
 * Watches for unread mail and pays what it brings. Some time after creation the button looks at
 * the mailbox and shows itself if anything is unread. A tap reads the mailbox again, turns the
 * first mail's actions into rewards, shows them in a dialog, pays them and marks the mail as read.
 * The payment comes with the opening and does not wait for the dialog's claim button.
 */
namespace Zanth;

/// <summary>The mail button. It shows while there is unread mail, and a tap opens and pays the first.</summary>
public sealed class CompensationMessage : Component
{
    const float LookDelay = 1;

    public SlabButton btnMessage = null!;

    /// <summary>
    /// The result of the last look at the mailbox. It decides whether the button shows, so call
    /// UpdateMessageButton after changing it.
    /// </summary>
    List<MailData> unreadMessageList = [];

    public static CompensationMessage Build()
    {
        var mail = Make<CompensationMessage>();
        // The swing ends at 0.55 of a loop that lasts 2.5, so the icon rests between rings.
        var ring = new AnimatorState("ring").Rotation("icon", (0, 0), (0.1f, 14), (0.25f, -14), (0.4f, 9), (0.55f, 0));
        mail.btnMessage = Buttons.RoundQuiet("BtnMessage", Icons.Mail).OnClick(mail.On_BtnMessage_Click).Hidden()
            .With(NewsDot().At(Anchor.TopRight, -12, -12))
            .Having(new Animator { States = [ring.Lasting(2.5f).Loop()] });
        mail.Node.Size = mail.btnMessage.Node.Size;
        return mail.With(mail.btnMessage);
    }

    /// <summary>
    /// Reads an array such as [{"action":"coin","value":50}], which gives one gold reward of 50.
    /// Entries with an unknown action are skipped, and if nothing is left, the empty list is
    /// returned after an error is logged.
    /// </summary>
    public static List<CommonItemData> GetCompensationItemDataFromMailData(MailData mail)
    {
        List<CommonItemData> rewards = [];
        foreach (var entry in Json.Parse(mail.actions).Items())
        {
            if (RewardOf(entry.Member("action").Text() ?? "") is { } type)
                rewards.Add(new(type, entry.Member("value").Int()));
        }
        if (rewards.Count == 0)
            Debugger.LogDError($"error in GetCompensationItemDataFromMailData mailData.actions:{mail.actions}");
        return rewards;
    }

    public static void GetRewardOnOpen(List<CommonItemData> rewards)
    {
        foreach (var reward in rewards)
        {
            switch (reward.Type)
            {
                case ItemType.gold:
                    ItemDataMgr.Instance.AddItem(ItemType.gold, reward.value, ItemSourceType.FromEmail);
                    break;
                case ItemType.noads when reward.value > 0:
                    EventDataMgr.Instance.IsNoAds = true;
                    break;
                // A level reward only moves the player forward, and not past the last level: with
                // top level 40 of 100, a reward of 60 sets 60, while 30 and 120 change nothing.
                case ItemType.topLevel
                    when reward.value > LevelDataMgr.Instance.TopLevelID && reward.value <= DictLevelMgr.GetLevelTotalCount():
                    LevelDataMgr.Instance.TopLevelID = reward.value;
                    break;
            }
        }
    }

    public void UpdateMessageButton() => btnMessage.Node.Active = unreadMessageList.Count > 0;

    public void On_BtnMessage_Click() => OpenFirstMessage();

    public void OpenFirstMessage()
    {
        // Read afresh, because the list from the last look may be out of date by the time of the
        // tap.
        unreadMessageList = MailService.GetAllUnreadMail();
        if (unreadMessageList is [var mail, ..])
        {
            var rewards = GetCompensationItemDataFromMailData(mail);
            var dialog = GameViewMgr.Instance.PopupDialogByDef(GameViewMgr.CompensationMessageDialog)
                as CompensationMessageDialog;
            // Without a dialog of this type the display is skipped, but the rewards are still paid
            // and the mail is still marked.
            dialog?.SetCompensationData(rewards);
            dialog?.SetMessageTitleAndContent(mail.title, mail.message);
            GetRewardOnOpen(rewards);
            // Only mail that is still unread is picked up, so this mark keeps the same rewards
            // from being paid again at the next tap.
            MailService.MarkMailAsRead(mail.mailSource, mail.mailId);
            unreadMessageList.Remove(mail);
        }
        UpdateMessageButton();
    }

    protected override void OnCreated() => After(LookDelay, GetAllUnReadMessage);

    /// <summary>
    /// Matches part of the action, in lower case only, and the first hit wins: a text with both
    /// "coin" and "level" counts as gold.
    /// </summary>
    static ItemType? RewardOf(string action) =>
        action.Contains("coin", StringComparison.Ordinal) ? ItemType.gold
        : action.Contains("level", StringComparison.Ordinal) ? ItemType.topLevel
        : action.Contains("noads", StringComparison.Ordinal) ? ItemType.noads
        : null;

    void GetAllUnReadMessage()
    {
        unreadMessageList = MailService.GetAllUnreadMail();
        Debugger.LogD($"unReadMessage Count : {unreadMessageList.Count}");
        UpdateMessageButton();
    }
}
