namespace Zanth;

/// <summary>Shows only during its own festival: at once, or when a message with its tag asks.</summary>
public class FestivalSupportedItem : MessageListener
{
    public int supportFestivalTypeID = -1;
    public bool playOnCreate = true;
    public string festivalItemMessageParam = "";

    public virtual void OnPlay() => Node.Active = true;

    protected override void OnCreated()
    {
        Node.Active = false;
        if (NetworkingParamDataMgr.GetFestivalType() != supportFestivalTypeID)
            return;
        if (playOnCreate)
            OnPlay();
        else
            Listen(GameEventType.Msg_OnFestivalItemPlayParam, PlayIfMeant);
    }

    void PlayIfMeant(MessageEvent message)
    {
        if (festivalItemMessageParam != "" && message.Type == festivalItemMessageParam)
            OnPlay();
    }
}
