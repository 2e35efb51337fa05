namespace Zanth;

/// <summary>Lays its children side by side across itself, as equal strips of its full height.</summary>
public sealed class RibbonBG : SceneSingleton<RibbonBG>
{
    /// <summary>A share of the width, which keeps seams from showing.</summary>
    const float Overlap = 0.001f;

    public Node? basic_bg;

    Node[] ribbons = [];

    public void SetBaiscBg(bool active) => basic_bg?.Active = active;

    public void SetRibbon(bool active) => Node.Active = active;

    public void LoadRibbons() => ribbons = [.. Node.Children];

    public void SetFullScreen()
    {
        foreach (var (index, ribbon) in ribbons.Index())
        {
            ribbon.AnchorMin = new((float)index / ribbons.Length - Overlap, 0);
            ribbon.AnchorMax = new((index + 1f) / ribbons.Length + Overlap, 1);
            ribbon.SizeDelta = Vector2.Zero;
        }
    }

    public void SetRibbonUpDown(float to_anchor_y)
    {
        foreach (var ribbon in ribbons)
            ribbon.AnchorMin = ribbon.AnchorMin with { Y = to_anchor_y };
    }

    protected override void OnCreated()
    {
        SetBaiscBg(false);
        LoadRibbons();
        SetFullScreen();
    }
}
