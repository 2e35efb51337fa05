/*
 * Lets the player drag sideways between words. OnUpdate records where the pointer went down,
 * FollowDrag settles the direction and moves the container along, and on release
 * CorrectCurrentShow turns the page or brings the current one back. startMousePos is null whenever
 * no drag is being followed.
 */
namespace Zanth;

// Paging by a sideways drag. The dialog watches the pointer itself, as the page under it takes the drag events to scroll.
public sealed partial class LookupDictionaryDialog
{
    const float MinValidDelta = 30;
    const float MinDistanceForAnotherPage = 260;

    /// <summary>A drag that moves further than this in its last frame is a flick.</summary>
    const float HightSpeed = 10;

    enum DragDirection { Free, Vertical, Horizonal }

    /// <summary>
    /// Settled once per drag and then kept, so a vertical scroll that later drifts sideways does
    /// not start paging.
    /// </summary>
    DragDirection dragDirection;
    Vector2? startMousePos;
    Vector2 lastMousePos;

    protected override void OnUpdate()
    {
        var input = Input.Current;
        // With a single word there is nothing to page to, so no drag begins.
        if (input.WentDown && wordsList.Count > 1)
            (startMousePos, lastMousePos, dragDirection) = (input.Position, input.Position, DragDirection.Free);
        if (startMousePos is not { } start)
            return;
        if (input.IsDown)
        {
            FollowDrag(input.Position, input.Position - start);
            return;
        }
        // Cleared before the page is corrected, so the release is handled once.
        startMousePos = null;
        Debugger.LogD($"drag speed: {Vector2.Distance(input.Position, lastMousePos)}");
        if (dragDirection == DragDirection.Horizonal)
            CorrectCurrentShow(way: input.Position.X - start.X, lastStep: input.Position.X - lastMousePos.X);
    }

    void FollowDrag(Vector2 position, Vector2 way)
    {
        // Up to 30 units count as a tap or a tremor. An exact diagonal counts as vertical and is
        // left to the page.
        if (dragDirection == DragDirection.Free && way.Length() > MinValidDelta)
            dragDirection = Math.Abs(way.X) > Math.Abs(way.Y) ? DragDirection.Horizonal : DragDirection.Vertical;
        if (dragDirection != DragDirection.Horizonal)
            return;
        // The page must not scroll up and down while it is being pulled sideways, and a running
        // tween would fight the finger over the position.
        currentShow.scrollView.Enabled = false;
        scrollView.KillTweens();
        outlayerContainer.X += position.X - lastMousePos.X;
        // It moves on only during a sideways drag, so the first such frame makes up the whole way
        // since the press. On release it gives the last frame's step.
        lastMousePos = position;
    }

    void CorrectCurrentShow(float way, float lastStep)
    {
        // Either speed or distance is enough: 50 units with a last step of 12 turns the page, and
        // so do 260 units at rest. The sign of the whole way picks the direction, with a drag to
        // the right going back. At either end of the list the current word returns.
        bool turnsPage = Math.Abs(lastStep) > HightSpeed || Math.Abs(way) >= MinDistanceForAnotherPage;
        if (turnsPage && way > 0 && HasPrevious)
            OnPreClick();
        else if (turnsPage && way < 0 && HasNext)
            OnNextClick();
        else
            ChangeShownWord(quick: false);
    }
}
