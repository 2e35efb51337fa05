/*
 * Builds the fridge dialog's nodes and stores in the view those that its logic needs later. Build
 * puts together the veil, the fridge with its page controls and door, and the lesson.
 */
namespace Zanth;

public sealed partial class DailyMagnetsHistoryDialog
{
    const float DoorY = -110;

    [Template(TemplateMgr.Dialogs + GameViewMgr.DailyMagnetsHistoryDialog)]
    static Node Build() => View<DailyMagnetsHistoryDialog>((view, root) =>
    {
        var fridge = view.Fridge();
        root.With(Veil(), fridge, view.teachLayer = view.Lesson());
        root.Add(new DialogAnim { rect = fridge, canvasGroup = root.GetOrAdd<Group>() });
    });

    /// <summary>The title is spelt in letter magnets.</summary>
    static RowLayout Title() => Row(3, Tr("dp_fridge_title").Select(Letter));

    /// <summary>
    /// The index counts spaces too, so colour and tilt move on across them: index 5 takes colour 5
    /// % 4 = 1, blue, and leans by -4.
    /// </summary>
    static IElement Letter(char letter, int index)
    {
        Color[] colors = [Palette.Alert, Palette.Blue, Palette.Orange, Palette.Purple];
        return letter == ' '
            ? Spacer(24)
            : Label($"{letter}", 84).Coloured(colors[index % colors.Length]).Turned(index % 2 == 0 ? 5 : -4)
                .Set(text => text.Shadow = Color.White);
    }

    Node Fridge()
    {
        items = [.. Enumerable.Range(0, PerPage).Select(_ => MagnetDragItem.Build().Hidden())];
        // No click handlers are attached to these buttons here. Their names recur in the
        // On_..._Click methods, so rename both together.
        return Picture("daily/fridge").At(0, 30).With(
            Title().At(Anchor.Top, 0, -86),
            Pill(Palette.Cream).Sized(150, 72).At(Anchor.Top, 0, -196).With(textPage = Label("", 44).Within(130, 60)),
            btnPrevious = Buttons.Round("btn_Previous", Icons.Back, 92).At(Anchor.Top, -150, -198),
            btnNext = Buttons.Round("btn_Next", Icons.Forward, 92).At(Anchor.Top, 150, -198),
            itemContainer = Box("door").Sized(888, 1344).At(0, DoorY).With(items),
            Buttons.Close("btn_Close").At(Anchor.TopRight, -50, -44)).Node;
    }

    Node Lesson()
    {
        // The hand moves out to (270, -50) and back to its start, over and over, to act out a
        // drag.
        var slide = new AnimatorState("slide").Position("", (0.3f, new(50, -170)), (1.2f, new(270, -50)), (2, new(50, -170)));
        // The panel takes no pointer, so a tap on its text or its "got it" label reaches this
        // layer and closes the lesson as well.
        return Buttons.Bare("teachLayer").Stretched().OnClick(OnTeachLayerClick).With(
            Picture("hand").Having(new Animator { States = [slide.Loop()] }),
            Panel(780, 330).At(0, -500).Set(panel => panel.TakesPointer = false).With(
                Paragraph(Tr("dp_fridge_teach"), 700).Within(700, 170).At(0, 56),
                Label(Tr("teach_btn_got_it"), 52).InDeepAccent().At(0, -84))).Node;
    }
}
