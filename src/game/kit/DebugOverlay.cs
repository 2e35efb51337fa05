namespace Zanth;

/// <summary>
/// Plain buttons and texts for developers, in a column above every view. A component declares them afresh in each
/// <c>OnUpdate</c>, as in <c>if (DebugOverlay.Button("Reset")) Reset();</c>, and they are gone once it stops.
/// </summary>
public sealed class DebugOverlay : SceneSingleton<DebugOverlay>
{
    const int AboveEverything = 30_000;
    const float TopRoom = 420;
    const float RowWidth = Screen.Width - 2 * Ui.Margin;
    const float ButtonHeight = 100;
    const float LabelHeight = 68;
    const float TypeSize = 40;

    readonly List<Line> lines = [];
    long frame;
    int declared;

    /// <summary>True in the frame in which the button is clicked. Its node is named by its words.</summary>
    public static bool Button(string words) => Instance.Declare(words, Palette.Ink, isButton: true).ClickFrame == Clock.Frame;

    public static void Label(string words, Color? color = null) => Instance.Declare(words, color ?? Palette.Ink, isButton: false);

    protected override void OnFirstShown()
    {
        Node.AnchorMin = Node.AnchorMax = Node.Pivot = Anchor.Top;
        Node.Y = -TopRoom;
        Node.Add(new Sorting { Order = AboveEverything });
        Node.Add(new ColumnLayout { Spacing = Ui.Gap, FitsWidth = true, FitsHeight = true });
    }

    protected override void OnLateUpdate() => DropFrom(frame == Clock.Frame ? declared : 0);

    Line Declare(string words, Color color, bool isButton)
    {
        if (frame != Clock.Frame)
            (frame, declared) = (Clock.Frame, 0);
        if (declared < lines.Count && lines[declared].IsButton != isButton)
            DropFrom(declared);
        if (declared == lines.Count)
            lines.Add(new Line(Node, isButton));
        var line = lines[declared++];
        line.Show(words, color);
        return line;
    }

    void DropFrom(int index)
    {
        for (int i = index; i < lines.Count; i++)
            lines[i].Node.DestroyNow();
        lines.RemoveRange(index, lines.Count - index);
    }

    sealed class Line
    {
        readonly Text text;

        public Line(Node column, bool isButton)
        {
            IsButton = isButton;
            if (isButton)
            {
                var button = Buttons.Quiet("", "", width: RowWidth).Sized(RowWidth, ButtonHeight);
                button.Clicked += () => ClickFrame = Clock.Frame;
                (Node, text) = (button.Node, button.label);
            }
            else
            {
                text = Ui.Label().InBodyFont().Within(RowWidth - 2 * Ui.Gap, LabelHeight).Aligned(Anchor.Left);
                Node = Ui.Rounded(Palette.Cream, radius: 16).Sized(RowWidth, LabelHeight).With(text).Node;
            }
            text.Size = TypeSize;
            column.Attach(Node);
        }

        public Node Node { get; }
        public bool IsButton { get; }
        public long ClickFrame { get; private set; } = -1;

        public void Show(string words, Color color)
        {
            // A click on other words was not meant for this button.
            if (text.Value != words)
                ClickFrame = -1;
            (Node.Name, text.Value, text.Color) = (words, words, color);
        }
    }
}
