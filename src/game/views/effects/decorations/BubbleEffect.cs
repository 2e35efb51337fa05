namespace Zanth;

/// <summary>Hides its children, the bubbles, and then takes them off its list at random, evenly over a time.</summary>
public sealed class BubbleEffect : Component
{
    public int count;
    public List<Node> bubbles = [];

    public void Init()
    {
        bubbles = [.. Node.Children];
        count = bubbles.Count;
        bubbles.ForEach(bubble => bubble.GetOrAdd<Group>().Alpha = 0);
    }

    public void DoEffect(float dur)
    {
        if (Node.IsActiveInTree)
            Run(Effect(dur));
    }

    public IEnumerator<Wait> Effect(float dur)
    {
        while (bubbles.Count > 0)
        {
            bubbles.Remove(Rand.Pick(bubbles));
            yield return Wait.Seconds(dur / count);
        }
    }
}
