/*
 * Acts out the daily puzzle: winning today's, making up for a missed day, and filling the month's
 * prize bar. Week draws five calendar days and returns them by number, each with a golden face
 * that is hidden by a scale of 0 until the day is won. PlayDay taps such a day, solves a small
 * board and flies a crown to it. Milestones has no board and only pops the golden faces while the
 * bar grows.
 */
namespace Zanth;

// The lessons of the daily puzzle.
public static partial class Lessons
{
    /// <summary>
    /// The day cards are 116 wide, so this leaves 12 between them.
    /// </summary>
    const float DayPitch = 128;
    const int FirstDay = 12;
    const int Today = 15;

    /// <summary>A day of the calendar, with the golden face that it gets when it is won.</summary>
    sealed record Day(Node Node, Node Crowned) : IElement;

    /// <summary>
    /// Days 12 to 14 start crowned, and 15 is still to be won.
    /// </summary>
    public static void TodaysPuzzle(Demo demo) => PlayDay(demo, Week(demo, wonUntil: Today - 1)[Today], "NEW", "DAY");

    public static void MissedDays(Demo demo)
    {
        const int Missed = 13;
        // Days 12, 14 and 15 start crowned, which leaves 13 as the gap.
        var day = Week(demo, wonUntil: Today, except: Missed)[Missed];
        var coin = Coin(52).At(42, 44);
        day.With(coin);
        // The coin on the card shrinks right after the tap, before the board is played.
        PlayDay(demo, day, "OLD", "DAY", opened: () => demo.Scale(coin, 0));
    }

    public static void Milestones(Demo demo)
    {
        const float Span = 560;
        const float BarY = -190;
        var week = Week(demo, wonUntil: 0);
        demo.Add(Rounded(Palette.Cream, 36).Sized(680, 330).At(0, -110));
        demo.Add(Pill(Palette.Sand).Sized(Span, 28).At(0, BarY));
        // Starts one full width to the left, where the mask around the bar hides it completely.
        var fill = Pill(Palette.Gold).Sized(Span, 28).At(-Span, 0);
        demo.Add(Box("bar").Sized(Span, 28).At(0, BarY).Having(new Mask { CornerRadius = Shape.Round }).With(fill));

        // One entry for each of the five days, looked up by index; null means that the day brings
        // no prize.
        string?[] prizes = ["coins", null, "PackThumb/magnet_thumb_set_1/magnet_11_4", null, "gift_box"];
        foreach (var (index, day) in week.Values.Index())
        {
            // The middle of the day's share of the bar. With five days each share is 112, so the
            // marks run from -224 to 224.
            float x = -Span / 2 + (index + 0.5f) * Span / week.Count;
            demo.Pop(day.Crowned);
            // The fill is placed by its middle, so half a span is taken off to bring its right end
            // to x. On the first day it moves to -504 and ends at -224.
            demo.Move(fill, new(x - Span / 2, 0), 0.4f);
            demo.Pause(0.4f);
            if (prizes[index] is { } prize)
                Reach(prize, x);
        }

        void Reach(string prize, float x)
        {
            var picture = demo.Add(Picture(prize).Sized(170).At(x, BarY + 140).Scaled(0.75f).Having(new Group { Alpha = 0.4f }));
            var tick = Disc(Palette.Gold, 64).Scaled(0).With(Icon(Icons.Check, 44).Coloured(Palette.Ink));
            demo.Add(Disc(Palette.Lip, 64).At(x, BarY).With(tick));
            demo.Fade(picture, 1);
            demo.Pop(picture);
            demo.Pop(tick);
            demo.Pause(0.6f);
        }
    }

    static void PlayDay(Demo demo, Day day, string upper, string lower, Action? opened = null)
    {
        // The upper word is solved first, so the lower one lies still until its turn.
        var board = new DemoBoard(demo, [upper, lower]);
        demo.Tap(day);
        opened?.Invoke();
        board.Solve(upper);
        board.Solve(lower);
        var crown = demo.Add(Picture("crown").Sized(200).At(0, -150).Scaled(0));
        Fly(demo, crown, demo.PlaceOf(day), via: new(0, -70));
        demo.Pop(day.Crowned);
    }

    /// <summary>Five days of the calendar, by their numbers.</summary>
    static Dictionary<int, Day> Week(Demo demo, int wonUntil, int except = 0)
    {
        const float Y = Demo.Height / 2 - 124;
        demo.Add(Rounded(Palette.Cream, 36).Sized(680, 168).At(0, Y));
        return Enumerable.Range(FirstDay, 5).ToDictionary(number => number, number =>
        {
            // With wonUntil at 0, as Milestones passes it, no day is marked as today.
            bool isToday = number == Today && wonUntil > 0;
            // The default except of 0 matches no day, since the numbers run from 12 to 16.
            var crowned = Rounded(Palette.PaleGold, 26).Sized(116, 120).Scaled(number <= wonUntil && number != except ? 1 : 0)
                .With(Icon(Icons.Crown, 64).Coloured(Palette.DarkGold).At(0, 20), Label($"{number}", 34).At(0, -32));
            // The middle day, 14, stands at x = 0 and the outer ones at -256 and 256.
            var plain = Rounded(isToday ? Accent.Main : Palette.Sand, 26).Sized(116, 120)
                .At((number - FirstDay - 2) * DayPitch, Y)
                .With(Label($"{number}", 52).Coloured(isToday ? Color.White : Palette.Ink), crowned);
            return demo.Add(new Day(plain.Node, crowned.Node));
        });
    }
}
