namespace Zanth;

/// <summary>Counts right answers in a row, and cheers from the second one on. Only a non-word ends the run.</summary>
public sealed class GameCombo : MessageListener
{
    const float CheerSeconds = 3;

    public Node encourageParent = null!;
    public FullScreenAnimEffect fullScreenAnimEffect = null!;

    int continuousRightAnswerCount;
    bool isComboEnabledInThisLevel;

    public bool IsShowingCombo => continuousRightAnswerCount > 1;

    /// <summary>The number that the player sees.</summary>
    public int GetComboLength() => Math.Max(continuousRightAnswerCount - 1, 0);

    public void OnBreakCombo()
    {
        continuousRightAnswerCount = 0;
        fullScreenAnimEffect.Stop();
    }

    protected override void OnFirstShown()
    {
        Listen(GameEventType.Msg_LevelOnLoad, OnLevelLoad);
        Listen(GameEventType.Msg_OnAnswerCorrect, OnCorrectAnswer);
        Listen(GameEventType.Msg_OnAnswerInCorrect, OnIncorrectAnswer);
        Listen(GameEventType.Msg_LevelWin, OnBreakCombo);
        Listen(GameEventType.Msg_OnTransitScreenBegin, HideFullScreenEffect);
        Listen(GameEventType.Msg_OnTransitScreenEnd, HideFullScreenEffect);
        Listen(GameEventType.Msg_CalendarDialog_Show, HideFullScreenEffect);
    }

    void HideFullScreenEffect() => fullScreenAnimEffect.Node.Active = false;

    void OnLevelLoad()
    {
        OnBreakCombo();
        isComboEnabledInThisLevel = LevelDataMgr.Instance.CurrentLevelID != GameConst.LevelID_FirstLevel;
        GiveBackSparePraises();
    }

    // Every step of a long run from the seventh on shows the grandest praise while the last still throws its confetti, so
    // its pool fills with copies that no run of one level needs again until the next long run.
    static void GiveBackSparePraises()
    {
        for (var type = ParticleType.fx_Nice; type <= ParticleType.fx_Amazing; type++)
            ParticlesMngr.instance.KeepOneResting(type);
    }

    void OnIncorrectAnswer(MessageEvent message)
    {
        if (message.Body is AnswerResult.NotAWord)
            OnBreakCombo();
    }

    void OnCorrectAnswer()
    {
        if (!isComboEnabledInThisLevel)
            return;
        continuousRightAnswerCount++;
        if (!IsShowingCombo)
            return;

        var analytics = VKRDataMgr.Instance;
        analytics.ComboCount++;
        analytics.ComboMaxLength = Math.Max(analytics.ComboMaxLength, GetComboLength());
        ShowCombo(GetComboLength());
    }

    void ShowCombo(int combo)
    {
        Cheer((ParticleType)Math.Min((int)ParticleType.fx_Nice + combo - 1, (int)ParticleType.fx_Amazing), combo);
        fullScreenAnimEffect.Play();
        AudioUtils.PlaySound((Audios)Math.Min((int)Audios.combo1 + combo - 1, (int)Audios.combo4));
    }

    void Cheer(ParticleType type, int combo)
    {
        bool isPooled = GameApp.Instance.deviceGrade > DeviceGrade.eBad;
        if (ParticlesMngr.instance.PlayParticleAt(type, encourageParent, isPooled) is not { } effect)
            return;
        effect.GetBelow<EncourageItem>()?.SetData(combo);
        After(CheerSeconds, () =>
        {
            if (isPooled)
                ParticlesMngr.instance.ReleaseNode(type, effect);
            else
                effect.Destroy();
        });
    }
}
