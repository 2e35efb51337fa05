namespace Zanth;

// The super hint: a marker that sits on the next word's first letter for the rest of the level.
public sealed partial class HintController
{
    /// <summary>There is no free super hint: without cost it is refused.</summary>
    public bool UseSuperHint(bool withCost)
    {
        if (!withCost || !gameController.HasLevel)
            return false;
        if (!Pay(ItemType.superhint, Items.SuperHint, Items.SuperHintCostAfterDiscount(), ItemPurposeType.ForSuperHint))
        {
            Debugger.LogDError("Error here in UseSuperHint");
            return false;
        }
        ILevelProgress.Current.UseSuperHint();
        FlyToNextFirstLetter();
        return true;
    }

    public void FlyToNextFirstLetter()
    {
        if (HintWordPath == null)
            return;
        AudioUtils.PlaySound(Audios.hint);
    }

    void FollowWithMarker()
    {
        if (LevelDataMgr.Instance.IsUsedSuperHintInCurrentLevel)
            FlyToNextFirstLetter();
    }
}
