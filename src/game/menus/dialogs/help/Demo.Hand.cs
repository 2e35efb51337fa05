namespace Zanth;

// The hand that plays the lessons.
public sealed partial class Demo
{
    const float ReachTime = 0.45f;
    const float StepTime = 0.24f;
    const float PressedScale = 0.86f;

    static readonly Vector2 Fingertip = new(0.16f, 0.9f);

    /// <summary>From where the hand comes, and to where it withdraws.</summary>
    static readonly Vector2 Aside = new(70, -70);

    /// <summary>It touches things below their middle, so that they stay readable.</summary>
    static readonly Vector2 Touch = new(14, -22);

    readonly Image hand = Picture("hand").Sized(136).Set(hand => (hand.Node.Pivot, hand.Floats) = (Fingertip, true))
        .Having(new Group { Alpha = 0 });

    /// <summary>Where a thing on the stage stands after all that has been said so far.</summary>
    public Vector2 PlaceOf(IElement thing) => new(Latest(thing.Node, Channel.X), Latest(thing.Node, Channel.Y));

    public void Tap(IElement thing)
    {
        Swipe([thing], _ => Scale(thing, 0.9f));
        Scale(thing, 1);
    }

    /// <summary>Presses the first thing, slides over the others, and lets go.</summary>
    public void Swipe<T>(IEnumerable<T> things, Action<T> touched) where T : IElement
    {
        foreach (var (index, thing) in things.Index())
        {
            if (index == 0)
                Reach(PlaceOf(thing) + Touch);
            else
                Move(hand, PlaceOf(thing) + Touch, StepTime);
            Pause(StepTime / 2);
            touched(thing);
            Pause(StepTime / 2);
        }
        Pause(0.3f);
        Scale(hand, 1);
        Fade(hand, 0);
        Move(hand, PlaceOf(hand) + Aside, Brief);
        Pause(Brief);
    }

    void Reach(Vector2 place)
    {
        Move(hand, place + Aside, Instant);
        Move(hand, place, ReachTime);
        Fade(hand, 1);
        Pause(ReachTime);
        Scale(hand, PressedScale);
    }
}
