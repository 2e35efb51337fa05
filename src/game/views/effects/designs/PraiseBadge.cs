/*
 * Shows one word of praise each time its node is switched on. Build wires the parts once;
 * OnSwitchedOn then hides other badges, spells the word if its translation has changed, resets
 * what the last show left behind and plays one tween sequence. In that sequence the letters start
 * over 0.3 seconds, the combo number arrives with the last of them, all is still by 0.65, and the
 * badge fades from 1.5 to 1.8. The particle layers in PraiseEffects are timed against these
 * numbers.
 */
namespace Zanth;

/// <summary>A word of praise, spelt in tiles that arrive one by one above the combo number, stay a moment and fade.</summary>
sealed class PraiseBadge : Component
{
    const float MostWidth = 900;
    const float LargestScale = 0.74f;
    const float ArrivalSeconds = 0.35f;
    const float SpellingSeconds = 0.3f;
    const float LeavesAt = 1.5f;
    const float LeavingSeconds = 0.3f;
    const float Tilt = 4;

    string textKey = "";
    Color[] colors = [];
    Entrance entrance = null!;
    Group badge = null!;
    Node word = null!;
    Node combo = null!;
    Text caption = null!;
    string spelt = "";

    /// <summary>
    /// Where a tile is before it arrives, against its place. <paramref name="along"/> runs from -1 to 1 through the word.
    /// </summary>
    public delegate Pose Entrance(float along);

    /// <summary>
    /// The particles go in before the badge, so they lie behind the letters.
    /// </summary>
    public static Node Build(string textKey, Color[] colors, Entrance entrance, params IElement[] particles)
    {
        var praise = new PraiseBadge { textKey = textKey, colors = colors, entrance = entrance, badge = Make<Group>("badge") };
        return Fx.Effect("praise", particles).Having(praise).With(praise.badge.With(
            praise.word = Box("word").At(0, 30),
            praise.combo = ComboNumber(out praise.caption).At(0, -78)));
    }

    protected override void OnSwitchedOn()
    {
        // A quick player's next praise stands in the same place, and two words would be unreadable.
        foreach (var earlier in Node.Runtime.Stage.AllBelow<PraiseBadge>())
            earlier.badge.Node.Active = earlier == this;

        // A pooled badge can outlive a change of language.
        if (Tr(textKey) != spelt)
            Spell(spelt = Tr(textKey));
        caption.Value = $"{Tr("praise_combo")} ×";
        // The last show ended with alpha 0 and the badge raised by 50, so a reused badge would
        // stay unseen without these two lines.
        badge.Alpha = 1;
        badge.Node.Y = 0;
        var show = this.TweenSequence();
        // The share runs from 0 for the first letter to 1 for the last. Math.Max keeps a word of
        // one letter from dividing by zero; its share is 0.
        foreach (var (index, place) in word.Children.Index())
            Enter(show, place.Children[0], share: index / Math.Max(word.Children.Count - 1f, 1));
        show.At(SpellingSeconds, combo.Scaled(0).TweenScale(1, ArrivalSeconds).Ease(Ease.OutBack))
            .At(LeavesAt, badge.TweenAlpha(0, LeavingSeconds))
            .With(badge.Node.TweenY(50, LeavingSeconds).Ease(Ease.InQuad));
    }

    /// <summary>
    /// Stops a show that is cut short, so that its tweens don't run on into the next one.
    /// </summary>
    protected override void OnSwitchedOff() => this.KillTweens();

    static Node ComboNumber(out Text caption)
    {
        var digits = new EncourageItem { ten_Image = Digit().Hidden(), one_Image = Digit() };
        return Row(0, caption = Label("", 40), Spacer(4), digits.ten_Image, digits.one_Image)
            .Named("combo")
            .Set(row => row.Padding = new Padding(Left: 28, Top: 6, Right: 24, Bottom: 12))
            .Having(new Slab { Color = Palette.Cream, CornerRadius = Shape.Round, Depth = 6, CastsShadow = true }, digits)
            .Node;

        static Image Digit() => Picture("Encourage/1").Sized(34, 48);
    }

    void Spell(string text)
    {
        // The copy is needed because destroying a tile changes the list being walked. The old
        // tiles must go at once, as OnSwitchedOn counts the children right afterwards.
        foreach (var old in word.Children.ToArray())
            old.DestroyNow();
        foreach (var (index, letter) in text.ToUpperInvariant().Index())
        {
            // Centres the word: five letters get -2, -1, 0, 1, 2 and four get -1.5 to 1.5.
            float fromMiddle = index - (text.Length - 1) / 2f;
            var tile = LetterTile.Build($"{letter}", colors[index % colors.Length]).Having(new Group());
            tile.slab.CastsShadow = true;
            var (lift, tilt) = index % 2 == 0 ? (0, Tilt) : (12, -Tilt);
            // The outer box keeps the resting place and tilt, so Enter can bring every tile to
            // zero without knowing either.
            word.With(Box("place").At(fromMiddle * LetterTile.Pitch, lift).Turned(tilt).With(tile));
        }
        // Words up to about 1216 units wide (900 / 0.74) share one letter size; longer ones shrink
        // to fit 900.
        word.Scaled(Math.Min(MostWidth / (text.Length * LetterTile.Pitch), LargestScale));
    }

    void Enter(TweenSequence show, Node tile, float share)
    {
        // Turns the share of 0 to 1 into the -1 to 1 that an entrance expects.
        var (from, group) = (entrance(2 * share - 1), tile.Require<Group>());
        tile.At(from.X, from.Y).Scaled(from.Scale).Turned(from.Turn).RotationY = from.Flip;
        group.Alpha = 0;
        show.At(share * SpellingSeconds, group.TweenAlpha(1, ArrivalSeconds / 3))
            .With(tile.TweenPosition(default, ArrivalSeconds).Ease(Ease.OutBack))
            .With(tile.TweenScale(1, ArrivalSeconds).Ease(Ease.OutBack))
            .With(tile.TweenRotation(0, ArrivalSeconds))
            .With(tile.TweenRotationY(0, ArrivalSeconds));
    }

    public sealed record Pose(float X = 0, float Y = 0, float Scale = 1, float Turn = 0, float Flip = 0);
}
