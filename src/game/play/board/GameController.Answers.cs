/*
 * Judges a swipe once the finger lets go. OnUpdate calls OnFinishSelect each time, and OnFocus
 * forces it after the app comes back. The selected text takes one of three paths: too short, a
 * word of the level, or anything else. The first and the last end in OnErrorAnswer, which releases
 * the tiles and sends the verdict, while a word of the level is left to the OnRightAnswer routine.
 */
namespace Zanth;

// Judging a released swipe, and answering every word that is not one of the level's.
public sealed partial class GameController
{
    /// <summary>
    /// The first two tiles settle the axis: (2,3) then (3,3) gives true. A selection of fewer than
    /// two gives false.
    /// </summary>
    bool IsPressWordHorizontal =>
        pressedButtonList is [var first, var second, ..] && first.real_coordinate.x != second.real_coordinate.x;

    /// <param name="force">Judge the selection although the finger has not just let go.</param>
    public void OnFinishSelect(bool force)
    {
        if (!IsAnyCharPressed || teachController.SimulatePlaying || !(force || GameTouchMgr.CheckTouchUp()))
            return;
        string word = GetPressedString();
        if (word.Length < GameConst.WordMinLength)
        {
            var result = word.Length switch
            {
                0 => AnswerResult.EmptyString,
                1 => AnswerResult.OneLetter,
                _ => AnswerResult.TwoLetter,
            };
            OnTooShortAnswer(result);
            OnErrorAnswer(result);
        }
        else if (IsRightAnswer())
            Run(OnRightAnswer());
        else
            OnErrorAnswer(ExtraWordDB.CheckExtraWord(word) ? OnExtraWord(word) : AnswerResult.NotAWord);
        // Clears the start cell, so the next update finds nothing pressed and does not judge this
        // swipe again.
        OnFinishSelectEnd();
    }

    bool IsRightAnswer() => CurLevelInfo?.TryUseKey(GetPressContentInfoArray()) == true;

    TileInfo[] GetPressContentInfoArray() =>
        [.. pressedButtonList.Select(tile => Levels.GetContentInfoByVec2(tile.real_coordinate)).OfType<TileInfo>()];

    /// <summary>
    /// Runs as an argument of OnErrorAnswer, so the tiles are still pressed and can be copied. A
    /// word that the manager will not add ends as NotAWord and shakes like one.
    /// </summary>
    AnswerResult OnExtraWord(string word)
    {
        Debugger.LogD($"{word} is extraWord");
        if (!ExtraWordMgr.Instance.CheckNewExtraWord(word, GameApp.Mode))
        {
            Send(GameEventType.Msg_OnExtraWordRepeat);
            return AnswerResult.ExtraWordRepeat;
        }
        if (!ExtraWordMgr.Instance.AddNewExtraWord(word, GameApp.Mode))
            return AnswerResult.NotAWord;

        GameUI.btnExtraWord.Node.Active = true;
        // Without a template nothing flies, but the word still counts.
        if (TemplateMgr.Instance.loadItemTemplate(nameof(CharButtonFly)) is { } template)
            Run(GameUI.StartExtraWordFly(pressedButtonList.ConvertAll(tile => FlyingCopyOf(tile, template))));
        AudioUtils.PlaySound(Audios.extra_word);
        return AnswerResult.ExtraWord;
    }

    Node FlyingCopyOf(CharButton tile, Template template)
    {
        var copy = Node.Attach(template.Instantiate());
        copy.WorldPosition = tile.Node.WorldPosition;
        copy.Require<CharButtonFly>().UpdateInfo(tile.character, tile.coverImage.Color, tile.GetInnerScale());
        return copy;
    }

    static void OnTooShortAnswer(AnswerResult result)
    {
        if (result == AnswerResult.TwoLetter)
            Send(GameEventType.Msg_OnAnswerTooShort);
    }

    /// <summary>
    /// The shake must come first, because ResetPressedButtons empties the list that it walks.
    /// </summary>
    void OnErrorAnswer(AnswerResult result)
    {
        ShakePressedButton(result);
        AudioOnErrorAnswer();
        ResetPressedButtons();
        Send(GameEventType.Msg_OnAnswerInCorrect, result);
    }

    void ShakePressedButton(AnswerResult result)
    {
        foreach (var tile in pressedButtonList)
        {
            if (result == AnswerResult.ExtraWordRepeat)
                tile.ShakeOnExtraWord();
            else if (result == AnswerResult.NotAWord)
                tile.ShakeOnWrongAnswer(IsPressWordHorizontal);
        }
    }

    static void AudioOnErrorAnswer() => AudioUtils.PlaySound(Audios.huaci_cuowu);
}
