/*
 * Runs the lesson as coroutines over the list of swipes. TeachingModeEntrance resets the state and
 * dims the screen; SetNextWordToTeachingLayer then moves on one word, and Lift raises that word's
 * tiles above the mask. Meanwhile OnUpdate starts the hand's demonstration whenever it is allowed,
 * none is running and no tile is pressed, so it repeats until the player acts. The class itself
 * asks for the first word alone; a correct answer hides the text, and the caller must ask for the
 * next word.
 */
namespace Zanth;

/// <summary>
/// The forced tutorial of level 1. It dims the screen, lifts one word's tiles above the mask and lets a hand glide
/// over them until the player does the same; three words long.
/// </summary>
public sealed partial class TeachController : MessageListener
{
    const float MaskAlpha = 0.5f;
    const float MaskFadeSeconds = 0.3f;
    const float FirstLiftDelay = 0.2f;
    const float LiftDelay = 0.8f;
    const float GlideSeconds = 0.6f;
    const float HandFadeOutSeconds = 0.3f;

    public GameController gameController = null!;
    public Node teachUpperLayer = null!;
    public Image maskLayer = null!;
    public Image hand = null!;
    public Group cgContent = null!;
    public Text textTeachContent = null!;
    public Node PosMarkParent = null!;

    /// <summary>
    /// Doubles as the sign that a demonstration is running: until StopSimulatePlay sets it to null,
    /// OnUpdate starts no other.
    /// </summary>
    Routine? simulatePlaySequence;
    int curTeachWordIndex;
    bool allowSimulatePlay;

    /// <summary>The words to teach, each on the board that the one before leaves.</summary>
    public static IReadOnlyList<Vec2Path> Swipes =>
        [new(new(2, 4), new(2, 2)), new(new(1, 0), new(5, 0)), new(new(3, 0), new(6, 0))];

    public bool IsTeaching { get; private set; }

    /// <summary>The hand is showing the swipe.</summary>
    public bool SimulatePlaying => simulatePlaySequence != null;

    public void TeachingModeEntrance(float delay) => Run(StartTeachingMode(delay));

    /// <summary>Goes on to the next word. False when there is none, and the tutorial is over.</summary>
    public bool SetNextWordToTeachingLayer()
    {
        // The index starts at -1, so the first call teaches swipe 0; with three swipes, the fourth
        // call reaches 3 and ends the lesson.
        if (++curTeachWordIndex >= Swipes.Count)
        {
            ExitTeachingMode();
            return false;
        }
        Run(Lift(Swipes[curTeachWordIndex], curTeachWordIndex == 0 ? FirstLiftDelay : LiftDelay));
        return true;
    }

    /// <summary>
    /// Also called when no demonstration is running, since Lift clears the board this way before
    /// each word.
    /// </summary>
    public void StopSimulatePlay()
    {
        hand.Node.Active = false;
        simulatePlaySequence?.Stop();
        simulatePlaySequence = null;
        gameController.ResetPressedButtons();
        gameController.OnFinishSelectEnd();
    }

    protected override void OnFirstShown() => Listen(GameEventType.Msg_OnAnswerCorrect, HideText);

    protected override void OnUpdate()
    {
        if (IsTeaching && allowSimulatePlay && !SimulatePlaying && !gameController.IsAnyCharPressed)
            simulatePlaySequence = Run(SimulatePlay(Swipes[curTeachWordIndex]));
    }

    IEnumerator<Wait> StartTeachingMode(float delay)
    {
        // allowSimulatePlay stays false until Lift has raised the tiles. Without that, OnUpdate
        // would look up swipe -1 during the delay below, when IsTeaching is already true.
        IsTeaching = allowSimulatePlay = false;
        if (SimulatePlaying)
            StopSimulatePlay();
        gameController.SetGameCanvasEnabled(false);
        Debugger.LogD("EnterTeachingMode!!!");
        (maskLayer.Color, maskLayer.Node.Active) = (Color.Clear, true);
        gameController.OnFinishSelect(force: true);
        (IsTeaching, curTeachWordIndex) = (true, -1);
        yield return Wait.Seconds(delay);

        maskLayer.TweenAlpha(MaskAlpha, MaskFadeSeconds);
        gameController.SetGameCanvasEnabled(true);
        SetNextWordToTeachingLayer();
    }

    void ExitTeachingMode()
    {
        // allowSimulatePlay may still be true here with the index past the last swipe, so clearing
        // IsTeaching is what keeps OnUpdate from reading beyond the list.
        IsTeaching = maskLayer.Node.Active = false;
        MessageEventMgr.Send(GameEventType.Msg_Teach_ForceSlideOver);
    }

    IEnumerator<Wait> Lift(Vec2Path word, float delay)
    {
        // The index already points to the new word, so the hand is held back until that word's
        // tiles lie above the mask.
        allowSimulatePlay = false;
        StopSimulatePlay();
        yield return Wait.Seconds(delay);

        foreach (var cell in word.Cells)
            gameController.GetCharacterButton(cell).Node.SetParent(teachUpperLayer, keepWorldPose: true);
        allowSimulatePlay = true;
    }

    IEnumerator<Wait> SimulatePlay(Vec2Path word)
    {
        ShowText();
        // An interrupted round can leave a fade or a glide running, which would fight the new
        // values set below.
        hand.KillTweens();
        hand.Node.KillTweens();
        (hand.Node.WorldPosition, hand.Node.Active, hand.Alpha) = (gameController.basicGrid.GetCell3DPositon(word.from), true, 0);
        hand.Node.Scale = new(WouldLeaveTheScreen(word) ? -1 : 1, 1);
        hand.TweenAlpha(1, 0.4f);
        yield return Wait.Seconds(0.5f);

        hand.Node.TweenWorldPosition(gameController.basicGrid.GetCell3DPositon(word.to), GlideSeconds).Ease(Ease.Linear);
        // Waits out the glide, the time it spends on one unit of distance, and a further second.
        // With a Distance of 4 that is 0.6 + 0.15 + 1 = 1.75 seconds.
        yield return Wait.Seconds(GlideSeconds + GlideSeconds / word.Distance + 1);

        hand.TweenAlpha(0, HandFadeOutSeconds);
        yield return Wait.Seconds(HandFadeOutSeconds);
        StopSimulatePlay();
    }

    /// <summary>The hand reaches out to the right of its fingertip; near the right edge it points with the other hand.</summary>
    bool WouldLeaveTheScreen(Vec2Path word)
    {
        // The part of the hand to the right of its pivot: a width of 190 and a pivot of 0.25 give
        // 142.5. The check takes the further right of both ends, so one choice of hand holds for
        // the whole glide.
        float reach = hand.Node.Width * (1 - hand.Node.Pivot.X);
        float rightmost = Math.Max(TileAt(word.from).ScreenBounds.Centre.X, TileAt(word.to).ScreenBounds.Centre.X);
        return rightmost + reach > Screen.Width;

        Node TileAt(Vec2 cell) => gameController.GetCharacterButton(cell).Node;
    }

    void ShowText()
    {
        // Text keys count from 1 and marks from 0: the first word uses "teach_content_step_1" with
        // "step0".
        textTeachContent.Value = Tr($"teach_content_step_{curTeachWordIndex + 1}");
        var mark = PosMarkParent.Child($"step{curTeachWordIndex}") ?? PosMarkParent.Child("default") ?? PosMarkParent;
        cgContent.Node.WorldPosition = mark.WorldPosition;
        // Each repeat of the demonstration comes through here, so text that is already showing
        // must not fade in again.
        if (cgContent.Node.Active)
            return;
        (cgContent.Alpha, cgContent.Node.Active) = (0, true);
        cgContent.TweenAlpha(1, 0.5f).Ease(Ease.Linear);
    }

    void HideText() => cgContent.Node.Active = false;
}
