/*
 * Coins are earned here in two stages: finding and paying. AddNewExtraWord puts a word on the list
 * of its game mode and raises two counters, the lifetime total and the unpaid count.
 * CollectExtrWordReward later turns the unpaid count into coins through BalanceReward and counts
 * the payment. That payment count decides whether the first or the normal step size applies. The
 * word lists and the counters are independent, so clearing a list between levels keeps the
 * progress towards the next payment.
 */
namespace Zanth;

/// <summary>
/// Collects bonus words, each once per level, and pays coins for them in steps. The first step has its own size and pay.
/// </summary>
public sealed class ExtraWordMgr : SingletonSaveLoad<ExtraWordMgr>
{
    /// <summary>
    /// LoadRecordData replaces this object, so the properties below read through it instead of
    /// keeping values of their own.
    /// </summary>
    RecordExtraWordData record = new();

    /// <summary>Set on the tutorial and on replayed levels, which collect nothing.</summary>
    public bool IsExtraWordBlock { get; set; }

    public int FirstStepCount { get; private set; }
    public int FirstStepRewardCount { get; private set; }
    public int NormalStepCount { get; private set; }
    public int NormalStepRewardCount { get; private set; }

    public int CollectCountTotal { get => record.collectCountTotal; set => record.collectCountTotal = value; }

    public int CollectButNoRewardCount { get => record.collectButNoRewardCount; set => record.collectButNoRewardCount = value; }

    public int GetRewardTime { get => record.getRewardTime; set => record.getRewardTime = value; }

    public List<string> FullWordList => record.extraWordList;

    /// <summary>The unpaid words that the next payment needs.</summary>
    public int DueStepCount => IsFirstStepDue ? FirstStepCount : NormalStepCount;

    /// <summary>
    /// Turns false once GetRewardTime has risen, which switches both the size and the pay of the
    /// step.
    /// </summary>
    bool IsFirstStepDue => GetRewardTime <= 0;

    public override void InitData()
    {
        static int Feature(FeatureProName property) => DictFeatureMgr.GetInt(FeatureName.extra_word, property);

        ExtraWordDB.Init();
        (FirstStepCount, FirstStepRewardCount) = (Feature(FeatureProName.first_count), Feature(FeatureProName.first_coin));
        (NormalStepCount, NormalStepRewardCount) = (Feature(FeatureProName.count), Feature(FeatureProName.coin));
        base.InitData();
    }

    public override void LoadRecordData()
    {
        record = LoadOrNew<RecordExtraWordData>(RecordKey.RecordFile_ExtraWord);
        // Only memory is changed here; the emptied list reaches the file with the next save.
        record.extraWordList.Clear();
    }

    public override void SaveRecordNow() => SaveLoadMgr.SaveObjectToRecordFile(record, RecordKey.RecordFile_ExtraWord);

    /// <summary>
    /// The comparison is exact, so the same word in another letter case counts as new.
    /// </summary>
    public bool CheckNewExtraWord(string p_strWord, CommonGameType p_gameMode) => !WordsOf(p_gameMode).Contains(p_strWord);

    public bool CheckCurlevelNewExtraWord(string p_strWord) => CheckNewExtraWord(p_strWord, CommonGameType.main);

    public bool CheckDailyPuzzleNewExtraWord(string p_strWord) => CheckNewExtraWord(p_strWord, CommonGameType.daily);

    public bool CheckNewExtraWordFromFullList(string p_strWord) => !FullWordList.Contains(p_strWord);

    /// <summary>Records a word that the caller has found to be real and new. False while collecting is blocked.</summary>
    public bool AddNewExtraWord(string p_strWord, CommonGameType p_gameMode)
    {
        if (IsExtraWordBlock)
            return false;
        VKRDataMgr.Instance.ExtraWordCount++;
        AddNewExtraWordToList(WordsOf(p_gameMode), p_strWord, addCount: true, withSort: false);
        MessageEventMgr.Send(GameEventType.Msg_OnCollectExtraWord);
        // Adding only ever raises the total, so it equals 1 right after the first counted word and
        // the lesson is not repeated on later levels.
        if (CollectCountTotal == 1)
            MessageEventMgr.Send(GameEventType.Msg_Teach_FirstExtraWord, p_strWord);
        return true;
    }

    /// <summary>
    /// Does not look for duplicates; callers check first.
    /// </summary>
    public bool AddNewExtraWordToList(List<string> p_targetList, string p_strWord, bool addCount, bool withSort)
    {
        // Finds the first word that sorts after the new one, which needs a list already in that
        // order: "bat" goes to index 1 of "ant", "cat". With no such word, or without sorting, -1
        // means append.
        int place = withSort ? p_targetList.FindIndex(word => StringComparer.InvariantCulture.Compare(word, p_strWord) > 0) : -1;
        p_targetList.Insert(place < 0 ? p_targetList.Count : place, p_strWord);
        if (addCount)
        {
            CollectCountTotal++;
            CollectButNoRewardCount++;
        }
        SaveRecord();
        return true;
    }

    /// <summary>A copy of the words found on the mode's level; null for a mode that collects none.</summary>
    public List<string>? GetExtraWordList(CommonGameType p_gameMode) =>
        p_gameMode is CommonGameType.main or CommonGameType.daily ? [.. WordsOf(p_gameMode)] : null;

    public int GetCurrentExtraWordCount(CommonGameType p_gameMode) => GetExtraWordList(p_gameMode)?.Count ?? 0;

    public void ClearExtraWordList(CommonGameType p_gameMode)
    {
        WordsOf(p_gameMode).Clear();
        SaveRecord();
    }

    public bool CheckNoWordRewardFull() => CollectButNoRewardCount >= DueStepCount;

    /// <summary>From 0 to 1.</summary>
    public float getRewardProgressPercentage() =>
        DueStepCount == 0 ? 1 : Math.Min((float)CollectButNoRewardCount / DueStepCount, 1);

    /// <summary>
    /// The pay of the next step alone; a payment that covers several steps gives more.
    /// </summary>
    public int GetCoinRewardCount() => IsFirstStepDue ? FirstStepRewardCount : NormalStepRewardCount;

    /// <summary>Pays every complete step at once.</summary>
    public void CollectExtrWordReward()
    {
        if (!CheckNoWordRewardFull())
            return;
        // Must run before GetRewardTime rises, or the first step would be settled at the normal
        // size and pay.
        BalanceReward(out int coins);
        ItemDataMgr.Instance.AddItem(ItemType.gold, coins, ItemSourceType.FromExtraWord, sendNotification: true);
        // Rises by one per payment, however many steps it covered.
        GetRewardTime++;
        SaveRecord();
        MessageEventMgr.Instance.SendNotificationWithDelay(
            GameEventType.Msg_OnRefreshExtraWordInfo, null, "", GameConst.TimeDuration_Short);
    }

    /// <summary>Turns the unpaid words into coins, and leaves unpaid those that fill no step.</summary>
    public void BalanceReward(out int result)
    {
        result = 0;
        // Subtracts without checking that the step is full, so the caller tests
        // CheckNoWordRewardFull first. With a first step of 5 words for 10 coins, normal steps of
        // 10 for 20, and 27 unpaid words, 22 remain here; two normal steps then bring the result
        // to 50 coins and leave 2 words.
        if (IsFirstStepDue)
        {
            result = FirstStepRewardCount;
            CollectButNoRewardCount -= FirstStepCount;
        }
        // Avoids a division by zero; the remaining words stay unpaid.
        if (NormalStepCount == 0)
            return;
        result += CollectButNoRewardCount / NormalStepCount * NormalStepRewardCount;
        CollectButNoRewardCount %= NormalStepCount;
    }

    /// <summary>
    /// Each mode other than daily shares the normal list.
    /// </summary>
    List<string> WordsOf(CommonGameType gameMode) =>
        gameMode == CommonGameType.daily ? record.dailyExtraWordList : record.normalTopLevelExtraWordList;
}
