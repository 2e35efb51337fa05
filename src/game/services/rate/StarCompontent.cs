/*
 * Collects the stars below its node, darkens them and listens to them.
 */
namespace Moxlen.UIPackage;

/// <summary>The row of stars, lit up to the one last touched.</summary>
public sealed class StarCompontent : Component
{
    List<StarItem> starItems = [];

    public int CurLightStar { get; private set; }

    protected override void OnCreated()
    {
        starItems = Node.AllBelow<StarItem>();
        foreach (var star in starItems)
        {
            star.SetLightState(false);
            star.AddListener(LightUpTo);
        }
    }

    /// <summary>
    /// Goes by place among the siblings: a touch on the third star lights three, and a later touch
    /// on the second leaves two.
    /// </summary>
    void LightUpTo(StarItem touched)
    {
        foreach (var star in starItems)
            star.SetLightState(star.Node.SiblingIndex <= touched.Node.SiblingIndex);
        CurLightStar = starItems.Count(star => star.IsLight);
    }
}
