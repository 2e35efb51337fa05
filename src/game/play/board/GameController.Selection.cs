namespace Zanth;

// The swipe: a straight run of tiles from the pressed one, along a row or a column, that never crosses a hole.
// On the first level its end follows the tiles that the finger enters; afterwards it follows the finger anywhere.
public sealed partial class GameController
{
    public const string PressedWordKey = "pressed_word";

    List<CharButton> pressedButtonList = [];
    Vec2 startCoordinate = NoCell;
    Vec2 newestRectifyCoordinate = NoCell;

    /// <summary>This touch began on a button, and must not turn into a swipe.</summary>
    bool anyBtnDown;
    bool areSwipeNotesPrepared;

    public bool IsAnyCharPressed => startCoordinate.x != -1;

    static Vec2 NoCell => new(-1, -1);

    static bool FollowsEnteredTiles => Levels.CurrentLevelID == GameConst.LevelID_FirstLevel;

    public string GetPressedString() => string.Concat(pressedButtonList.Select(tile => tile.character));

    public void AutoOnCharacterButtonClick(CharButton tile)
    {
        // A quick player need not wait for the last word's tiles to settle, nor a shuffle's.
        if (AreTilesMoving)
        {
            StopMoveSequences();
            ResetAllButtonsPosition();
        }
        if (IsAnyCharPressed)
            return;
        startCoordinate = newestRectifyCoordinate = new(tile.real_coordinate);
        UpdatePressedStates();
    }

    /// <param name="isSimulate">A demonstration's hand can move the end of a selection, but starts none.</param>
    public void AutoOnCharacterButtonPointerEnter(CharButton tile, bool isSimulate)
    {
        if (anyBtnDown)
            return;
        if (IsAnyCharPressed)
        {
            var end = RectifyCoordinate(startCoordinate, tile.real_coordinate);
            if (!Vec2.Vec2Equal(end, newestRectifyCoordinate) && IsRectifyCoordinateAvailable(end))
                MoveEndTo(end);
        }
        else if (!isSimulate)
        {
            AudioOnCharButtonClick(0);
            AutoOnCharacterButtonClick(tile);
        }
    }

    /// <summary>Lets go of the pressed tiles. <see cref="OnFinishSelectEnd"/> ends the selection itself.</summary>
    public void ResetPressedButtons()
    {
        foreach (var tile in pressedButtonList)
        {
            PutInCell(tile);
            tile.OnCancelPress(isSlideOver: true);
        }
        pressedButtonList.Clear();
    }

    public void OnFinishSelectEnd() => startCoordinate = newestRectifyCoordinate = NoCell;

    public void LogOnTouchMove()
    {
        if (IsAnyCharPressed && GameTouchMgr.CheckTouchMoving(out var position))
            Debugger.LogD($"touchPos:{position}");
        if (GameTouchMgr.CheckTouchDown())
            Debugger.LogD("mouse down...");
        if (GameTouchMgr.CheckTouchUp())
            Debugger.LogD("mouse up...");
    }

    protected override void OnUpdate()
    {
        if (!Input.Current.IsDown)
            OnUIButtonUp();
        // In this order, a flick that reaches its last letter and lets go within one frame counts in full.
        CheckRectifyCoordinate();
        OnFinishSelect(force: false);
    }

    // The release of a swipe that the app was sent away in never arrives.
    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && IsAnyCharPressed)
            After(Wait.Frame, () => OnFinishSelect(force: true));
    }

    /// <summary>The nearest cell on the start's row or column. A diagonal goes to the column.</summary>
    static Vec2 RectifyCoordinate(Vec2 start, Vec2 cell) =>
        Math.Abs(start.y - cell.y) < Math.Abs(start.x - cell.x) ? new(cell.x, start.y) : new(start.x, cell.y);

    static IEnumerable<Audios> SwipeNotes =>
        Enumerable.Range(0, Audios.huaci_11 - Audios.huaci_1 + 1).Select(step => Audios.huaci_1 + step);

    // The first swipe has them all read and decoded, while its first note sounds: a long word's notes are otherwise
    // first heard late in a play, and read and decoded in the middle of its swipe. Not sooner, for the start's sake.
    void PrepareSwipeNotes()
    {
        if (areSwipeNotesPrepared)
            return;
        areSwipeNotesPrepared = true;
        AudioUtils.DecodeAhead(SwipeNotes);
    }

    /// <summary>Each further letter sounds one note higher, as far as the scale goes.</summary>
    static void AudioOnCharButtonClick(int step)
    {
        if (Audios.huaci_1 + step <= Audios.huaci_11)
            AudioUtils.PlaySound(Audios.huaci_1 + step);
    }

    static void AudioOnCancelButton() => AudioUtils.PlaySound(Audios.huaci_tuige);

    /// <summary>A press sounds the first note; with a selection under way, the note of the pressed cell's distance.</summary>
    void AudioOnCharButtonClickHandle(Vec2 cell)
    {
        if (pressedButtonList.Count == 0)
        {
            AudioOnCharButtonClick(0);
            return;
        }
        var end = RectifyCoordinate(startCoordinate, cell);
        if (!Vec2.Vec2Equal(end, newestRectifyCoordinate))
            AudioOnCharButtonClick(Math.Max(Math.Abs(end.x - startCoordinate.x), Math.Abs(end.y - startCoordinate.y)));
    }

    void OnUIButtonDown(Node button) => anyBtnDown = true;

    void OnUIButtonUp() => anyBtnDown = false;

    void RegisterBtnDownEvent()
    {
        var ui = GameUI;
        Button[] buttons =
        [
            ui.btnClue, ui.btnShuffle, ui.btnHint, ui.btnSuperHint,
            ui.btnWatchRVForCoin, ui.btnSetting, ui.btnMore, ui.btnDailyPuzzleBack,
        ];
        foreach (var button in buttons)
            EventTriggerListener.Get(button.Node).onPress += OnUIButtonDown;
    }

    void ManualOnCharacterButtonClick(CharButton tile)
    {
        PrepareSwipeNotes();
        StopDemonstrations();
        AudioOnCharButtonClickHandle(tile.real_coordinate);
        AutoOnCharacterButtonClick(tile);
    }

    void ManualOnCharacterButtonPointerEnter(CharButton tile)
    {
        if (!Input.Current.IsDown || anyBtnDown)
            return;
        StopDemonstrations();
        if (FollowsEnteredTiles || !IsAnyCharPressed)
            AutoOnCharacterButtonPointerEnter(tile, isSimulate: false);
    }

    void StopDemonstrations()
    {
        if (teachController.SimulatePlaying)
            teachController.StopSimulatePlay();
        if (autoSlideTip.AutoSlidePlaying)
            autoSlideTip.StopSimulatePlay();
    }

    void CheckRectifyCoordinate()
    {
        if (!IsAnyCharPressed || FollowsEnteredTiles || !(Input.Current.IsDown || GameTouchMgr.CheckTouchUp()))
            return;
        var pointed = basicGrid.GetCoorinateByScreenPos(Input.Current.Position);
        if (!Vec2.Vec2Equal(pointed, newestRectifyCoordinate))
            MoveEndTo(CorrectRectifyCoordinate(pointed));
    }

    /// <summary>
    /// The farthest letter towards the finger, on the axis along which more can be reached. A tie goes to the column.
    /// </summary>
    Vec2 CorrectRectifyCoordinate(Vec2 pointed)
    {
        var (column, row) = (Reach(new(startCoordinate.x, pointed.y)), Reach(new(pointed.x, startCoordinate.y)));
        return (column.Distance >= row.Distance ? column : row).to;

        Vec2Path Reach(Vec2 towards) =>
            new(startCoordinate, new Vec2Path(startCoordinate, towards).Cells.TakeWhile(cell => !IsHole(cell)).Last());
    }

    bool IsRectifyCoordinateAvailable(Vec2 end) => !new Vec2Path(startCoordinate, end).Cells.Any(IsHole);

    void MoveEndTo(Vec2 end)
    {
        int lengthBefore = pressedButtonList.Count;
        bool hasMoved = !Vec2.Vec2Equal(end, newestRectifyCoordinate);
        newestRectifyCoordinate = end;
        UpdatePressedStates();
        if (pressedButtonList.Count < lengthBefore)
            AudioOnCancelButton();
        else if (hasMoved)
            AudioOnCharButtonClick(lengthBefore);
    }

    void UpdatePressedStates()
    {
        var before = pressedButtonList;
        pressedButtonList = UpdatePressedButtons(UpdatePressedCoordinate());
        foreach (var tile in before.Except(pressedButtonList))
            tile.OnCancelPress(isSlideOver: false);
        foreach (var tile in pressedButtonList.Except(before))
        {
            PutInCell(tile);
            tile.OnEffectivePress();
            tile.onNewAddEffecttivePress();
        }
        Send(GameEventType.Msg_PressedNewButton, new Bag { [PressedWordKey] = GetPressedString() });
    }

    List<Vec2> UpdatePressedCoordinate() => [.. new Vec2Path(startCoordinate, newestRectifyCoordinate).Cells];

    List<CharButton> UpdatePressedButtons(List<Vec2> cells) => cells.ConvertAll(GetCharacterButton);
}
