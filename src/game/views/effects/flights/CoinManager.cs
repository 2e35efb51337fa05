namespace Zanth;

/// <summary>A coin counter. Coins fly to the one that was switched on last.</summary>
public sealed partial class CoinManager : MessageListener
{
    const float BumpScale = 1.22f;
    const float BumpSeconds = 0.25f;

    public Text coinText = null!;
    public Node coinIcon = null!;

    /// <summary>The flights that hold it above the views. Several can start in one frame.</summary>
    [NotCloned] int lifts;
    [NotCloned] (Node Parent, int Index, Vector2 Position, Vector2 Scale) home;

    public static CoinManager? Current
    {
        get
        {
            UpdateList();
            return mgrs.LastOrDefault();
        }
    }

    public Button? button => Node.Get<Button>();

    static List<CoinManager> mgrs => Runtime.Current.Single<List<CoinManager>>();

    public static void UpdateList() => mgrs.RemoveAll(counter => counter.IsDestroyed || !counter.Node.Active);

    /// <summary>Raises it above the dialogs' veils, until each lift has had its <see cref="PutBack"/>.</summary>
    public void Lift(Node layer)
    {
        if (lifts++ > 0)
            return;
        home = (Node.Parent!, Node.SiblingIndex, Node.Position, Node.Scale);
        Node.SetParent(layer, keepWorldPose: true);
        button?.Interactable = false;
    }

    /// <summary>A counter whose view has gone meanwhile is destroyed.</summary>
    public void PutBack()
    {
        if (--lifts > 0)
            return;
        if (home.Parent.IsDestroyed)
        {
            Node.DestroyNow();
            return;
        }
        Node.SetParent(home.Parent, keepWorldPose: true);
        (Node.SiblingIndex, Node.Position, Node.Scale) = (home.Index, home.Position, home.Scale);
        button?.Interactable = true;
    }

    protected override void OnSwitchedOn()
    {
        Listen(GameEventType.Msg_GoldCoinCountChanged, ShowCount);
        Listen(GameEventType.Msg_UpdateCoinTextByNum, message => CountOn(coinsToLand: message.BodyAs<int>()));
        UpdateList();
        if (!mgrs.Contains(this))
            mgrs.Add(this);
    }

    protected override void OnFirstShown() => ShowCount();

    protected override void OnSwitchedOff() => StopListening();

    // Otherwise the list would hold a gone dialog's whole tree until the next flight asks for the counter.
    protected override void OnDestroyed() => Node.Runtime.Single<List<CoinManager>>().Remove(this);

    void ShowCount() => coinText.Value = $"{ItemDataMgr.Instance.Coin}";

    // Equal steps towards the real count, which the last coin reaches.
    void CountOn(int coinsToLand)
    {
        int owned = ItemDataMgr.Instance.Coin;
        int shown = int.TryParse(coinText.Value, out int number) ? number : owned;
        coinText.Value = $"{Math.Max(shown + (owned - shown) / Math.Max(coinsToLand, 1), 0)}";
        coinIcon.KillTweens();
        coinIcon.Scaled(BumpScale).TweenScale(1, BumpSeconds);
    }
}
