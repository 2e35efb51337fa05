/*
 * Moves the tiles of a newly designed level from above the board into their cells. The level start
 * first calls SetAllCharButtonInitPosBeforeLevelStart, then CharacterButtonInitTween, which
 * switches the game canvas off, sorts the tiles and runs the timed sequence. That sequence gives
 * each tile its own delay, plays the landing sounds and switches the canvas on again. A separate
 * timer sends Msg_LevelInitDropDownOver.
 */
namespace Zanth;

// The tiles of a fresh board rain in from above the screen, row by row from the bottom.
public sealed partial class GameController
{
    const float DelayPerTile = 0.015f;
    const float DelayPerRow = 4 * DelayPerTile;
    const int FramesBetweenLandingSounds = 4;

    /// <summary>Each tile's drop, which waits for its turn before it begins.</summary>
    readonly List<Routine> dropIns = [];

    /// <summary>The other pacing: one tile every so many frames, whatever its row.</summary>
    public IEnumerator<Wait> CharacterButtonInitTweenSequenceByFrame(float delay, int frameInterval)
    {
        yield return Wait.Seconds(delay + GameConst.TimeDuration_VeryShort);
        int soundInterval = Feel.test_char_init_audio_interval;
        foreach (var (index, tile) in UsingCharButtonList.ToArray().Index())
        {
            // An interval of 0 sounds the first tile only and avoids a division by zero; 3 sounds
            // tiles 0, 3, 6 and so on.
            DropIn(tile, delay: 0, audio: soundInterval == 0 ? index == 0 : index % soundInterval == 0);
            yield return Wait.Frames(frameInterval);
        }
        SendAfter(Feel.character_button_init_dur + GameConst.TimeDuration_VeryShort, GameEventType.Msg_LevelInitDropDownOver);
        SetGameCanvasEnabled(true);
    }

    void SetAllCharButtonInitPosBeforeLevelStart(LoadLevelResultType result)
    {
        foreach (var tile in UsingCharButtonList)
            tile.Node.WorldPosition = result == LoadLevelResultType.Designed ? HighAbove(tile) : PlaceOf(tile);
    }

    void CharacterButtonInitTween(float delay)
    {
        SetGameCanvasEnabled(false);
        // The timed sequence counts places along a row and takes the last tile's row as the
        // highest, so it depends on this order.
        UsingCharButtonList.Sort((a, b) =>
            (a.real_coordinate.y, a.real_coordinate.x).CompareTo((b.real_coordinate.y, b.real_coordinate.x)));
        Run(CharacterButtonInitTweenSequenceByTime(delay));
    }

    IEnumerator<Wait> CharacterButtonInitTweenSequenceByTime(float delay)
    {
        yield return Wait.Seconds(delay);
        var (row, placeInRow, longestDelay) = (0, 0, 0f);
        foreach (var tile in UsingCharButtonList)
        {
            placeInRow = tile.real_coordinate.y == row ? placeInRow + 1 : 0;
            row = tile.real_coordinate.y;
            float tileDelay = DelayPerTile * placeInRow + DelayPerRow * row;
            // The last tile need not start last: seven tiles in row 1 end at 6 * 0.015 + 0.06 =
            // 0.15 s, when row 2 has already begun at 0.12 s.
            longestDelay = Math.Max(longestDelay, tileDelay);
            DropIn(tile, tileDelay, audio: false);
        }
        SendAfter(longestDelay + Feel.character_button_init_dur, GameEventType.Msg_LevelInitDropDownOver);

        yield return Wait.Seconds(Feel.character_button_init_dur - GameConst.TimeDuration_VeryShort);
        // After the loop above, row is the highest one: with 5 there, six sounds play.
        for (int landed = 0; landed <= row; landed++)
        {
            AudioUtils.PlaySound(Audios.dropdown_on_init);
            yield return Wait.Frames(FramesBetweenLandingSounds);
        }
        SetGameCanvasEnabled(true);
    }

    /// <summary>
    /// The routine is kept so that StopMoveSequences can halt it before tiles get new cells.
    /// </summary>
    void DropIn(CharButton tile, float delay, bool audio) =>
        dropIns.Add(Run(tile.TweenOnInit(HighAbove(tile), PlaceOf(tile), delay, audio)));

    Vector2 HighAbove(CharButton tile) =>
        basicGrid.GetCell3DPositon(tile.real_coordinate + new Vec2(0, GameConst.CharButtonInitHeightOffset));
}
