namespace Zanth;

/// <summary>The combo number on a praise badge, in two digits at most.</summary>
public sealed class EncourageItem : Component
{
    const int Highest = 99;

    public Image ten_Image = null!;
    public Image one_Image = null!;

    public void SetData(int comboIdx)
    {
        var (tens, ones) = Math.DivRem(Math.Min(Math.Abs(comboIdx), Highest), 10);
        ten_Image.Node.Active = tens > 0;
        if (tens > 0)
            ten_Image.Sprite = SpriteMgr.Instance.LoadEncourageSprite(tens);
        one_Image.Sprite = SpriteMgr.Instance.LoadEncourageSprite(ones);
    }
}
