namespace Zanth;

// A word of the level: its tiles vanish, those above fall, and the columns close up.
public sealed partial class GameController
{
    const float PauseBeforeFall = 0.15f;

    /// <summary>The board takes the next swipe this long before the tiles have landed.</summary>
    const float HeadStart = 0.1f;

    Routine? moveSequence;

    /// <summary>Why tiles leave: a found word goes with the removal effect, the words that a shuffle dropped without.</summary>
    public enum RemoveCharButtonType { RightAnswer, Shuffle }

    IEnumerator<Wait> OnRightAnswer()
    {
        Lock();
        GameUI.superHintKuang.Active = false;
        AudioOnRightAnswer();

        string word = GetPressedString();
        List<Vec2Path> falls = [], slides = [];
        Levels.UseKey(GetPressContentInfoArray(), falls, slides);
        ILevelProgress.Current.FoundCorrectNewWord(word);

        // The model has already taken the word, so it is kept at once: a close during the fall must not lose it.
        SaveBoard();
        var rewardCells = GetRightAnswerReward();
        if (IsDaily)
            CollectDailyPuzzleReward(rewardCells);
        else
            CollectRightAnswerReward(rewardCells);
        RemovePressdButton();

        // The tutorial lifts the tiles that may be swiped next, and keeps the rest switched off.
        bool isTeaching = teachController.IsTeaching;
        if (isTeaching)
            teachController.SetNextWordToTeachingLayer();
        Send(GameEventType.Msg_OnAnswerCorrect, new Bag { [PressedWordKey] = word });
        if (IsWin())
            BlockDictionaryOrNot(true);
        yield return Wait.Seconds(PauseBeforeFall);

        DropDownAndMerge(falls, slides);
        yield return Wait.Seconds(Feel.character_button_fall_time - HeadStart);

        Send(GameEventType.Msg_RightAnswerDropDownOver);
        if (!isTeaching)
            SetAllCharButtonEnable(true);
        SaveBoard();
        if (IsWin())
        {
            Run(OnLastWord());
            yield break;
        }
        CurrentScreen?.RemoveFocusBlock();
        ReportIfStuck();
    }

    static void AudioOnRightAnswer() => AudioUtils.PlaySound(Audios.huaci_zhengque);

    List<int> GetRightAnswerReward() => pressedButtonList.FindAll(tile => tile.WithReward).ConvertAll(tile => tile.ButtonID);

    /// <summary>The coins are paid at once; their flight is only the show.</summary>
    void CollectRightAnswerReward(List<int> rewardCellIdList)
    {
        if (rewardCellIdList.Count == 0)
            return;
        foreach (var tile in rewardCellIdList.Select(GetCharButtonByID).OfType<CharButton>())
            ParticlesMngr.FlyCoins(tile.Node, 1);
        VKRDataMgr.Instance.CellRewardCount += rewardCellIdList.Count;
        int coins = rewardCellIdList.Count * DictFeatureMgr.GetInt(FeatureName.common, FeatureProName.per_subscript);
        ItemDataMgr.Instance.AddItem(ItemType.gold, coins, ItemSourceType.FromCellReward);
        Levels.RemoveLevelRewardByCellIdList(rewardCellIdList);
    }

    // The daily stars are the effects layer's to collect; a found word pays nothing more.
    static void CollectDailyPuzzleReward(List<int> rewardCellIdList) { }

    void RemovePressdButton()
    {
        RemoveCharButtonByIdList(GetPressCellIdList(), RemoveCharButtonType.RightAnswer);
        pressedButtonList.Clear();
    }

    List<int> GetPressCellIdList() => pressedButtonList.ConvertAll(tile => tile.ButtonID);

    void RemoveCharButtonByIdList(List<int> cellIdList, RemoveCharButtonType removeCharButtonType)
    {
        bool isRightAnswer = removeCharButtonType == RemoveCharButtonType.RightAnswer;
        bool isHorizontal = isRightAnswer && IsPressWordHorizontal;
        foreach (var tile in cellIdList.Select(GetCharButtonByID).OfType<CharButton>())
        {
            ReleaseCharacterButton(tile, disableNow: false);
            tile.OnEliminateTween();
            if (isRightAnswer)
                Run(gameEffect.PlayEffectCharButtonRemove(tile.Node.WorldPosition, tile.GetInnerScale(), isHorizontal));
        }
    }

    void DropDownAndMerge(List<Vec2Path> falls, List<Vec2Path> slides)
    {
        var (vertical, horizontal) = (PlanMoves(falls), PlanMoves(slides));
        StopMoveSequences();
        moveSequence = Run(ExcuteRightAnswerTweens(vertical, horizontal));
    }

    /// <summary>Each tile belongs to its new cell from now on, although it has yet to move there.</summary>
    List<CharacterButtonTweenStruct> PlanMoves(List<Vec2Path> paths)
    {
        List<CharacterButtonTweenStruct> moves = [];
        foreach (var path in paths)
        {
            if (GetCharButtonByID(path.moveCellID) is not { } tile)
                continue;
            tile.real_coordinate = path.to;
            moves.Add(new(tile, PlaceOf(tile)));
        }
        return moves;
    }

    static IEnumerator<Wait> ExcuteRightAnswerTweens(
        List<CharacterButtonTweenStruct> vertical, List<CharacterButtonTweenStruct> horizontal)
    {
        yield return Wait.Seconds(GameConst.TimeDuration_Tiny);
        foreach (var moves in new[] { vertical, horizontal }.Where(moves => moves.Count > 0))
        {
            moves.ForEach(move => move.Start(isVertical: moves == vertical));
            yield return Wait.Seconds(Feel.character_button_fall_time);
        }
    }

    /// <summary>One planned move of a tile.</summary>
    readonly record struct CharacterButtonTweenStruct(CharButton charButton, Vector2 targetPos)
    {
        public void Start(bool isVertical)
        {
            charButton.SetTweenComplete();
            charButton.OnMoveTween(targetPos, isVertical);
        }
    }
}
