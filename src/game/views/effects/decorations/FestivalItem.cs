namespace Zanth;

/// <summary>Takes another picture, size or place during a festival. An image that is left without a picture hides.</summary>
public sealed class FestivalItem : Component
{
    public Sprite? festivalSprite;
    public bool SetNativeSize;

    /// <summary>Zero keeps the size.</summary>
    public Vector2 resizeSizeDelta;

    /// <summary>Zero keeps the place.</summary>
    public Vector2 resetAnchorPosition;

    protected override void OnFirstShown()
    {
        bool isFestival = NetworkingParamDataMgr.GetFestivalType() > 0;
        if (Node.Get<Image>() is { } image)
        {
            if (isFestival && festivalSprite != null)
                Dress(image);
            Node.Active = image.Sprite != null;
        }
        if (isFestival && resetAnchorPosition != default)
            Node.Position = resetAnchorPosition;
    }

    void Dress(Image image)
    {
        image.Sprite = festivalSprite;
        if (SetNativeSize)
            image.SizeToSprite();
        if (resizeSizeDelta != default)
            Node.SizeDelta = resizeSizeDelta;
    }
}
