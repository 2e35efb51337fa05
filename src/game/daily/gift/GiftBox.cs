/*
 * Builds a present from a parcel, with body and lid, and a burst of confetti, plus the animator
 * that moves them. Callers drive it by setting the three keys. From idle it can breathe or stand
 * still, breathing leads only to still, and only still leads to open, so a box is made still
 * before it is opened. The states find their nodes by the names "parcel", "lid" and "burst", which
 * have to match those given here.
 */
namespace Zanth;

/// <summary>A wrapped present. Its animator breathes, stands still, or rattles and throws its lid off.</summary>
public static class GiftBox
{
    public const string Breath = "trigger_breath";
    public const string Still = "trigger_still";
    public const string Open = "trigger_open";
    public const float Side = 210;
    /// <summary>
    /// The lid's resting height. Opening starts the lid's flight from it, so the lid leaves without
    /// a jump and ends at 172.
    /// </summary>
    const float LidY = 42;

    public static Animator Build(Color paper) => Box("gift").Sized(Side)
        .With(Box("parcel").With(Body(paper), Lid(paper)), Burst())
        .Add(new Animator
        {
            States =
            [
                new AnimatorState("idle").GoTo("still", when: Still).GoTo("breath", when: Breath),
                new AnimatorState("breath").Scale("parcel", (0, 1), (0.7f, 1.07f), (1.4f, 1))
                    .Rotation("lid", (0, 0), (0.5f, 3), (0.9f, -3), (1.4f, 0)).Loop().GoTo("still", when: Still),
                new AnimatorState("still").GoTo("open", when: Open),
                Opening().GoTo("still", when: Still),
            ],
        });

    /// <summary>
    /// The parcel rattles until 0.4 seconds, when the lid takes off; the lid fades from 0.65 to
    /// 0.9, and the burst appears at 0.45, just after lift-off.
    /// </summary>
    static AnimatorState Opening() => new AnimatorState("open")
        .Rotation("parcel", (0, 0), (0.08f, 7), (0.16f, -7), (0.24f, 7), (0.32f, -5), (0.4f, 0))
        .ScaleY("parcel", (0.25f, 1), (0.4f, 0.86f), (0.52f, 1.08f), (0.7f, 1))
        .Position("lid", (0.4f, new(0, LidY)), (0.7f, new(80, LidY + 130)))
        .Rotation("lid", (0.4f, 0), (0.8f, -35))
        .Alpha("lid", (0.65f, 1), (0.9f, 0))
        .Shown("burst", from: 0.45f);

    /// <summary>
    /// The darker bands sit flush with the top of the paper: 53 + 13 = 66, half of 132.
    /// </summary>
    static Node Body(Color paper) => Box("body").At(0, -36).With(
        Box("paper").Sized(160, 132).Add(new Slab { Color = paper, CornerRadius = 18 }),
        Rounded(Palette.LipOf(paper), 8).Sized(160, 26).At(0, 53),
        Box("ribbon").Sized(34, 132).Add(new Slab { Color = Palette.Gold }),
        Rounded(Palette.DarkGold, 0).Sized(34, 26).At(0, 53));

    /// <summary>
    /// A Group, so that the bow, paper and ribbon fade together.
    /// </summary>
    static Group Lid(Color paper) => Make<Group>("lid").At(0, LidY).With(
        Picture("daily/bow").Sized(140, 70).At(0, 46),
        Rounded(Color.Lerp(paper, Color.White, 0.16f), 14).Sized(188, 46),
        Rounded(Palette.Gold, 0).Sized(40, 46));

    static Node Burst() => Fx.Effect("burst", Fx.Scatter("confetti", 26, 240, (12, 20), 1.1f, Fx.Party)).At(0, LidY).Hidden();
}
