namespace Zanth;

/// <summary>Centres a background whenever a view is placed, and enlarges it evenly on a thin screen.</summary>
public class BgScaleItem : MessageListener
{
    public Node? bgLayer;

    protected override void OnCreated()
    {
        Listen(GameEventType.Msg_SetBgScale, Fit);
        Fit();
    }

    protected virtual Vector2 FittedScale(GameApp app, Vector2 scale) =>
        app.IsScreenMoreThinThanDesign() ? new(app.ExtraScaleInHeight()) : scale;

    void Fit()
    {
        if (bgLayer != null)
            (bgLayer.WorldPosition, bgLayer.Scale) = (Vector2.Zero, FittedScale(GameApp.Instance, bgLayer.Scale));
    }
}

/// <summary>Stretches the background along the one axis in which the screen is longer than the design.</summary>
public sealed class BgScaleItem2 : BgScaleItem
{
    protected override Vector2 FittedScale(GameApp app, Vector2 scale) =>
        app.IsScreenMoreThinThanDesign() ? new(1, app.ExtraScaleInHeight()) : new(app.ScreenAspect / GameApp.DesignAspect, 1);
}
