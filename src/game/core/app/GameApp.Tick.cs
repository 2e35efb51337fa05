namespace Zanth;

// The periodic work.
public sealed partial class GameApp
{
    const int MainSceneIndex = 0;
    const float SlowTickInterval = 1;

    float timePiece;

    protected override void OnUpdate()
    {
        if (Scenes.Current.ActiveIndex != MainSceneIndex)
            return;
        if (Input.Current.KeyWentDown(Key.Escape))
            MessageEventMgr.Send(GameEventType.Msg_Android_BackKeyUp);

        // A listener that fails must not keep the records from being saved.
        try
        {
            SlowTick();
        }
        finally
        {
            SaveLoadMgr.Instance.TimeTick(Clock.WholeDelta);
        }
    }

    void SlowTick()
    {
        // A long frame comes whole, as a phone delivers it, not slowed down as the animations are.
        timePiece += Clock.WholeDelta;
        if (timePiece < SlowTickInterval)
            return;
        float seconds = timePiece;
        timePiece = 0;
        VKRDataMgr.Instance.TimeTick(seconds);
        IntervalTriggerMgr.Instance.UpdateTick(seconds);
    }
}
