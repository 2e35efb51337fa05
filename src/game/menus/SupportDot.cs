namespace Zanth;

/// <summary>A red dot that shows while the player has an unread message from support.</summary>
public sealed class SupportDot : MessageListener
{
    public Node redPoint = null!;

    public static SupportDot Build()
    {
        var dot = Make<SupportDot>().Sized(0);
        return dot.With(dot.redPoint = NewsDot().Hidden());
    }

    protected override void OnCreated()
    {
        Listen(GameEventType.Msg_new_message_arrive, () => redPoint.Active = true);
        Listen(GameEventType.Msg_hs_all_message_read, () => redPoint.Active = false);
    }

    protected override void OnFirstShown() => redPoint.Active = HelpShiftMgr.Instance.HasUnreadMsg;
}
