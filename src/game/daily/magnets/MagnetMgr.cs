using System.Globalization;

namespace Zanth;

/// <summary>The player's fridge magnets, in the order won, and where each one hangs.</summary>
public sealed class MagnetMgr : SingletonSaveLoad<MagnetMgr>
{
    /// <summary>Ids above this belong to the daily puzzle, and read yyyymmnn.</summary>
    const int LastBoardMagnetID = 1000;
    const int IDsPerYear = 10000;

    MagnetData record = new();

    List<MagnetPosData> Magnets => record.magnetDataList;

    public override void InitData()
    {
        Debugger.LogD("MagnetMgr InitData...");
        base.InitData();
    }

    public override void LoadRecordData() => record = LoadOrNew<MagnetData>(RecordKey.RecordFile_MagnetFile);

    public override void SaveRecordNow() => SaveLoadMgr.SaveObjectToRecordFile(record, RecordKey.RecordFile_MagnetFile);

    public void SaveDataToRecord() => SaveRecord();

    public bool IsMagnetAvailable() => DictFeatureMgr.IsEnabled(FeatureName.bridge_magnet);

    public bool IsRegularMagnetID(int magnetID) => magnetID > 0 && DictDailyPuzzleMgr.GetFridgeMagnetByID(magnetID) != null;

    public bool CheckExists(int magnetID) => Magnets.Exists(magnet => magnet.id == magnetID);

    /// <summary>The live list. After moving a magnet, call <see cref="SaveDataToRecord"/>.</summary>
    public List<MagnetPosData> GetAllMagnetsData() => Magnets;

    /// <summary>Hangs a new magnet in the middle of the door. One that is owned already stays where it is.</summary>
    public void AddMagnet(int magnetID, bool saveNow)
    {
        if (!IsRegularMagnetID(magnetID))
            return;
        if (!CheckExists(magnetID))
        {
            Magnets.Add(new MagnetPosData { id = magnetID });
            VKRDataMgr.Instance.OnGotItem(ItemType.magnet, 1, ItemSourceType.FromDailyPuzzle);
        }
        if (saveNow)
            SaveDataToRecord();
    }

    /// <summary>The name of a magnet's picture in the magnet atlas; null for an unknown magnet.</summary>
    public string? GetSpriteName(int magnetID, bool isLight)
    {
        if (DictDailyPuzzleMgr.GetFridgeMagnetByID(magnetID) is not { } row)
        {
            Debugger.LogDError($"No spriteId :{magnetID}");
            return null;
        }
        string name = isLight ? row.resLight : row.resDark;
        return name.EndsWith(GameConst.IMAGE_SUFFIX, StringComparison.Ordinal) ? name : name + GameConst.IMAGE_SUFFIX;
    }

    public Sprite? GetSpriteByFridgeMagnetID(int magnetID, bool isLight) => GetSpriteName(magnetID, isLight) is { } name
        ? SpriteMgr.Instance.loadPackThumbAtlasSprite(GameConst.MagnetAtlasFileName, name)
        : null;

    /// <summary>Older saves have the year of winning in their daily magnets' ids.</summary>
    public void ResetSaveDataMagnetId()
    {
        foreach (var magnet in Magnets)
        {
            if (magnet.id > LastBoardMagnetID && magnet.id / IDsPerYear != GameConst.YearID_ForMagnetSprite)
                Change(ref magnet.id, GameConst.YearID_ForMagnetSprite * IDsPerYear + magnet.id % IDsPerYear);
        }
    }

    /// <summary>Grants the magnet of every board that the player has finished.</summary>
    public void ResetMagnetByTopLevel()
    {
        var levels = LevelDataMgr.Instance;
        int topBoardID = levels.CheckPassWholeGame() ? int.MaxValue : levels.TopDictBoard?.id ?? 0;
        foreach (var board in DictLevelMgr.GetDictBoardList()
            .Where(board => board.id < topBoardID && IsRegularMagnetID(board.id)))
        {
            AddMagnet(board.magnetId, saveNow: false);
            Debugger.LogD($"Get board magnet id: {board.magnetId}");
        }
        SaveDataToRecord();
    }

    public bool IsBoardMagnetTeached() => record.boardMagnetTeached;

    public void SetBoardMagnetTeached(bool isTeached) => Change(ref record.boardMagnetTeached, isTeached);

    public void CheatFillAll()
    {
        foreach (var row in DictDailyPuzzleMgr.FridgeMagnets)
            AddMagnet(int.Parse(row.id, CultureInfo.InvariantCulture), saveNow: true);
    }

    public void ClearAll()
    {
        Magnets.Clear();
        SaveDataToRecord();
    }

    public string DebugAllMagnets() => string.Concat(Magnets.Select(magnet =>
        FormattableString.Invariant($"id:{magnet.id} pos:({magnet.localPos.x},{magnet.localPos.y}),")));

    public void PrintAllMagnets() => Debugger.LogDError(DebugAllMagnets());

    /// <summary>The field names are the keys of its file.</summary>
    public sealed class MagnetData
    {
        public List<MagnetPosData> magnetDataList = [];
        public bool boardMagnetTeached;
    }
}
