/*
 * Lays out the live magnet list on a fixed set of draggable items, one page at a time.
 * OnFirstShown decides on the lesson and opens page 0; the page buttons go through ShowPage, which
 * refreshes the buttons and then the items. Dragging changes the record's entries in memory, and
 * leaving the dialog saves them.
 */
namespace Zanth;

/// <summary>The fridge: the player's magnets, a page at a time, to be arranged at will.</summary>
public sealed partial class DailyMagnetsHistoryDialog : BaseDialog
{
    const int PerPage = GameConst.MagnetInPageCount;

    public Node itemContainer = null!;

    /// <summary>In template order, which dragging does not change as it does the container's.</summary>
    public MagnetDragItem[] items = [];
    public Text textPage = null!;
    public SlabButton btnPrevious = null!;
    public SlabButton btnNext = null!;
    public Node teachLayer = null!;

    /// <summary>
    /// Counts from 0, while the page label counts from 1.
    /// </summary>
    int curPage;

    static List<MagnetPosData> AllMagnets => MagnetMgr.Instance.GetAllMagnetsData();

    /// <summary>
    /// Rounds up: PerPage magnets fill one page, and one more opens a second. An empty fridge still
    /// has one page, so the label reads "1/1".
    /// </summary>
    static int PageCount => Math.Max((AllMagnets.Count + PerPage - 1) / PerPage, 1);

    /// <summary>For developers: the magnets of July to November, which fill more than two pages.</summary>
    public static List<MagnetPosData> Testsfd()
    {
        List<MagnetPosData> samples =
        [
            .. from month in Enumerable.Range(201807, 5)
               from index in Enumerable.Range(0, GameConst.MonthlyMagnetCount)
               select new MagnetPosData { id = DailyPuzzleMgr.GetFridgeMagnetID(month, index) },
        ];
        Debugger.LogDError($"{samples.Count}");
        return samples;
    }

    public override void RunAnimationOnExit()
    {
        DailyPuzzleMgr.Instance.SaveRecord();
        MagnetMgr.Instance.SaveDataToRecord();
        base.RunAnimationOnExit();
    }

    protected override void OnFirstShown()
    {
        // The flag is read before it is set, so the lesson appears only while the flag is still
        // false.
        teachLayer.Active = !DailyPuzzleMgr.Instance.IsTeachDailyMagnetHistory;
        DailyPuzzleMgr.Instance.IsTeachDailyMagnetHistory = true;
        ShowPage(0);
    }

    /// <summary>
    /// The page is not checked here. UpdateBtnState keeps it in range by hiding the button that
    /// would lead past either end. curPage must be set first, as both calls read it.
    /// </summary>
    void ShowPage(int page)
    {
        curPage = page;
        UpdateBtnState();
        SetPageData();
    }

    void UpdateBtnState()
    {
        btnPrevious.Node.Active = curPage > 0;
        btnNext.Node.Active = curPage < PageCount - 1;
    }

    void SetPageData()
    {
        foreach (var (index, item) in items.Index())
        {
            // On page 1 the item at index 2 takes entry PerPage + 2. Past the end of the list the
            // entry is null, and the item left over is hidden.
            if (AllMagnets.ElementAtOrDefault(curPage * PerPage + index) is { } entry)
                item.SetData(entry, itemContainer.Rect);
            else
                item.Node.Active = false;
        }
        textPage.Value = $"{curPage + 1}/{PageCount}";
    }

    void On_btn_Previous_Click() => ShowPage(curPage - 1);

    void On_btn_Next_Click() => ShowPage(curPage + 1);

    void On_btn_Close_Click() => Close();

    void OnTeachLayerClick() => teachLayer.Active = false;
}
