namespace Zanth;

/// <summary>What stands in the sky of every summary, and how it arrives. The pieces are children of one content layer.</summary>
public static class SummaryLook
{
    const float ExitSeconds = 0.3f;
    const float StripScale = 1.08f;

    public static Text Title() => Label("", 104).Named("title").OnPicture().Within(960, 140).At(Anchor.Top, 0, -270);

    public static Text Theme() => Label("", 52).Named("theme").InBodyFont().OnPicture().Within(900, 76).At(Anchor.Top, 0, -382);

    /// <summary>The place for the strip of found words.</summary>
    public static Node Words() => Box("words").At(Anchor.Top, 0, -446).Having(new Group());

    public static SlabButton DictionaryButton() => Buttons.RoundQuiet("Dictionary", Icons.Book).At(Anchor.Top, 0, -715);

    /// <summary>
    /// Hangs a copy of the play screen's strip from <see cref="Words"/>, with the dictionary's button under it.
    /// </summary>
    public static void ShowStrip(Node strip, Node words, Node dictionaryButton)
    {
        strip.SetParent(words);
        strip.Pinned(Anchor.Top).Scaled(StripScale).Active = true;
        var rows = strip.AllBelow<RowLayout>();
        rows.ForEach(row => row.Align = Anchor.Centre);

        float filled = rows.Where(row => row.Node.Children.Count > 0).Sum(row => row.Node.Height) * StripScale;
        dictionaryButton.Y = words.Y - filled - Gap - dictionaryButton.Height / 2;
    }

    public static void OpenDictionary(List<string>? words) =>
        LookupDictionaryDialog.Open(OpenDictionaryType.levelsummaryBtn, words, 0);

    /// <summary>For the content layer: the title jumps in and the rest follows.</summary>
    public static Animator Entrance() => new()
    {
        States =
        [
            new AnimatorState("enter")
                .Scale("title", (0, 0.4f), (0.3f, 1.1f), (0.5f, 1))
                .Alpha("theme", (0.3f, 0), (0.6f, 1))
                .Alpha("words", (0.45f, 0), (0.75f, 1))
                .Scale("words", (0.45f, 0.85f), (0.75f, 1.03f), (0.9f, 1))
                .Scale("Dictionary", (0.8f, 0), (1, 1.12f), (1.15f, 1)),
        ],
    };

    /// <summary>Two handfuls of paper, thrown in from the sides.</summary>
    public static Node Confetti() => Layer("confetti").With(Handful(Anchor.Left, 68), Handful(Anchor.Right, 112));

    /// <summary>Gives a summary its way in and out.</summary>
    public static void Fades(Node root) =>
        root.Add(new SlowExit { rect = root.Attach(Box("pulse")), canvasGroup = root.GetOrAdd<Group>() });

    static Emitter Handful(Vector2 side, float direction) => Box("handful").At(side, 0, 60).Add(new Emitter
    {
        Sprite = Fx.Paper("confetti"),
        StartDelay = 0.1f,
        Burst = 44,
        Direction = direction,
        Spread = 44,
        Speed = (900, 2300),
        Drag = 2.2f,
        Gravity = 520,
        Life = (2.2f, 3.4f),
        Size = (18, 30),
        Rotation = (0, 360),
        Spin = (-240, 240),
        Flutter = (1, 2.5f),
        Sway = (10, 30),
        Palette = Fx.Party,
        AlphaOverLife = Fx.FadeLate,
    });

    sealed class SlowExit : DialogAnim
    {
        protected override void PlayExit() => canvasGroup?.TweenAlpha(0, ExitSeconds).Then(() => View?.OnExitAnimationOver());
    }
}
