/*
 * Plays a timed show that starts as soon as the component is created, and reports its stages by
 * messages. The leaf grows, the crown lights up with sound and shine, and everything in the group
 * around it fades. At the end the crown's position goes out with the last message and the node
 * destroys itself.
 */
namespace Zanth;

/// <summary>
/// The crown of a passed day. It is shown on the day's leaf, lights up, and stays alone until the calendar takes it over.
/// </summary>
public sealed partial class CalendarRewardItem : Component
{
    const float GrowSeconds = 0.4f;
    const float FadeSeconds = 0.2f;
    const float ShowSeconds = 1.5f;

    public Node content = null!;
    public Group allButCrown = null!;
    public Text dayText = null!;
    public Image crown = null!;
    public Node crownParticle = null!;

    public void SetDayID(int dayID) => dayText.Value = $"{Utility.GetDayByDayID(dayID)}";

    protected override void OnCreated() => Run(StartScaleAnimation());

    /// <summary>
    /// With these constants the crown lights at 0.8 seconds, the fade runs from 2.3 to 2.5, and the
    /// end comes at 4.
    /// </summary>
    IEnumerator<Wait> StartScaleAnimation()
    {
        MessageEventMgr.Send(GameEventType.Msg_CalendarReward_ScaleAni_Start);
        content.Scaled(0).TweenScale(1, GrowSeconds).Ease(Ease.OutBack);
        yield return Wait.Seconds(2 * GrowSeconds);
        AudioUtils.PlaySound(Audios.s_crown_light);
        crownParticle.Active = true;
        yield return Wait.Seconds(ShowSeconds);
        MessageEventMgr.Send(GameEventType.Msg_CalendarReward_ScaleAni_Stay);
        allButCrown.TweenAlpha(0, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        MessageEventMgr.Send(GameEventType.Msg_CalendarReward_ScaleAni_Over);
        yield return Wait.Seconds(ShowSeconds);
        // The position travels with the message because the crown is destroyed right after it.
        MessageEventMgr.Send(GameEventType.Msg_CalendarReward_FlyAni_Star, crown.Node.WorldPosition);
        Node.Destroy();
    }
}
