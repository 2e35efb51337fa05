namespace Zanth;

// The tiles wiggle while a worker searches for a new layout, then glide to their new cells.
public sealed partial class GameController
{
    const float PauseAfterShuffle = 0.5f;

    Routine? shuffleSequence;

    /// <summary>Lays the remaining words out anew. Paying for it is the caller's matter.</summary>
    public void Shuffle()
    {
        if (!HasLevel || IsWin())
            return;
        Run(StartShuffle());
        IntervalTriggerMgr.Instance.SetEnable(GameUI.btnHint, isEnabled: true, needReset: true);
        AudioUtils.PlaySound(Audios.shuffle1);
    }

    IEnumerator<Wait> StartShuffle()
    {
        GameUI.superHintKuang.Active = false;
        Lock();
        UsingCharButtonList.ForEach(tile => tile.MoveBeforeRealShuffle());
        yield return Wait.Seconds(GameConst.TimeDuration_Tiny);

        // The dialog that asked for the shuffle has left by now, and has taken every block of the screen with it.
        Unlock();
        Lock();
        yield return Wait.For(StartShuffleAsyncByMovePureLetter());
        Unlock();
        ReportIfStuck();
    }

    IEnumerator<Wait> StartShuffleAsyncByMovePureLetter()
    {
        var (moves, removedIds, wordCount) = (new List<CellShuffleMoveData>(), new List<int>(), new OffsetByInt());
        var search = Levels.ShuffleWithMoveByPureLetter(moves, removedIds, wordCount);
        yield return Wait.Until(() => search.IsCompleted);

        UsingCharButtonList.ForEach(tile => tile.MoveAfterRealShuffle());
        if (!search.IsCompletedSuccessfully)
        {
            // The search worked on a copy, so the board is as it was.
            Debugger.LogDError($"shuffle failed: {search.Exception?.InnerException}");
            yield break;
        }

        RemoveCharButtonByIdList(removedIds, RemoveCharButtonType.Shuffle);
        RerangeLevelPureLetter(moves);
        CountDroppedWords(wordCount.valueFrom - wordCount.valueTo);
        AudioUtils.PlaySound(Audios.shuffle2);
        SendAfter(Feel.character_button_fall_time, GameEventType.Msg_OnShuffleAnimOver);
        yield return Wait.For(AfterShuffleAsync());
    }

    // The stuck test follows in StartShuffle, once the board takes swipes again. Real time also passes while the
    // game is away and its tiles stand still, so the board waits for them to land as well.
    IEnumerator<Wait> AfterShuffleAsync()
    {
        SaveBoard();
        Send(GameEventType.Msg_OnShuffleOver);
        yield return Wait.RealSeconds(PauseAfterShuffle);
        yield return Wait.Until(() => !AreTilesMoving);
    }

    void RerangeLevelPureLetter(List<CellShuffleMoveData> moves)
    {
        // Old and new ids overlap, so every tile is found before any id changes.
        var tiles = moves.ConvertAll(move => GetCharButtonByID(move.cellIDFrom));
        List<CharacterButtonTweenStruct> shuffleTweens = [];
        foreach (var (tile, move) in tiles.Zip(moves))
        {
            if (tile == null)
                continue;
            (tile.real_coordinate, tile.ButtonID) = (move.targetPos, move.cellIDTo);
            tile.UpdateCharValue();
            shuffleTweens.Add(new(tile, PlaceOf(tile)));
        }
        StopMoveSequences();
        shuffleSequence = Run(ExcuteShuffleTweens(shuffleTweens));
    }

    // The sequence lasts as long as the glide, so that the board knows when its tiles have landed.
    static IEnumerator<Wait> ExcuteShuffleTweens(List<CharacterButtonTweenStruct> shuffleTweens)
    {
        shuffleTweens.ForEach(move => move.Start(isVertical: true));
        yield return Wait.Seconds(Feel.character_button_fall_time);
        yield return Wait.Frame;
    }

    bool AreTilesMoving => moveSequence is { IsRunning: true } || shuffleSequence is { IsRunning: true };

    /// <summary>
    /// A drop and a glide never run together: either one stops both before it starts, and the drop-in of the level
    /// start too, whose tiles would otherwise go on to the cells that they had before.
    /// </summary>
    void StopMoveSequences()
    {
        moveSequence?.Stop();
        shuffleSequence?.Stop();
        (moveSequence, shuffleSequence) = (null, null);
        dropIns.ForEach(dropIn => dropIn.Stop());
        dropIns.Clear();
    }

    static void CountDroppedWords(int count)
    {
        if (count <= 0)
            return;
        VKRDataMgr.Instance.WordRemoveTimesOnShuffle += count;
        Debugger.LogDError($"word removed onshuffle removeCount: {count}");
    }
}
