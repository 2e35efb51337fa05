namespace Zanth;

// The tiles wiggle while a worker searches for a new layout, then glide to their new cells.
public sealed partial class GameController
{
    const float PauseAfterShuffle = 0.5f;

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

        foreach (var tile in removedIds.Select(GetCharButtonByID).OfType<CharButton>())
            Eliminate(tile);
        RerangeLevelPureLetter(moves);
        CountDroppedWords(wordCount.valueFrom - wordCount.valueTo);
        AudioUtils.PlaySound(Audios.shuffle2);
        SendAfter(Feel.character_button_fall_time, GameEventType.Msg_OnShuffleAnimOver);
        SaveBoard();
        Send(GameEventType.Msg_OnShuffleOver);
        yield return Wait.RealSeconds(PauseAfterShuffle);
    }

    void RerangeLevelPureLetter(List<CellShuffleMoveData> moves)
    {
        moveSequence?.Stop();

        // Old and new ids overlap, so every tile is found before any id changes.
        var tiles = moves.ConvertAll(move => GetCharButtonByID(move.cellIDFrom));
        foreach (var (tile, move) in tiles.Zip(moves))
        {
            if (tile == null)
                continue;
            (tile.real_coordinate, tile.ButtonID) = (move.targetPos, move.cellIDTo);
            tile.UpdateCharValue();
            new CharacterButtonTweenStruct(tile, PlaceOf(tile)).Start(isVertical: true);
        }
    }

    static void CountDroppedWords(int count)
    {
        if (count <= 0)
            return;
        VKRDataMgr.Instance.WordRemoveTimesOnShuffle += count;
        Debugger.LogDError($"word removed onshuffle removeCount: {count}");
    }
}
