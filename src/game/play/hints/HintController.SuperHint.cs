namespace Zanth;

// The super hint: a marker that sits on the next word's first letter for the rest of the level.
public sealed partial class HintController
{
    GameUI Hud => gameController.GameUI;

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
        Hud.superHintKuang.Active = false;
        AudioUtils.PlaySound(Audios.hint);

        // The tile may still be falling, so the marker aims at where it will stand.
        var tile = gameController.GetCharacterButton(HintWordPath.from);
        var cell = gameController.basicGrid.GetCellPositionSimply(tile.real_coordinate);
        var perch = cell + tile.SuperHintWorldPosition - tile.Node.WorldPosition;
        Hud.superHintEntity.Active = true;
        Hud.superhintEntityTmpParent = ParticlesMngr.instance.PlayFlyWitoutSelfRotate(
            perch, Hud.superHintEntity, () => OnAfterFlyOnCharButton(cell, tile.GetInnerScale()),
            CurveManager.instance.superHintFly, Hud.superhintEntityTmpParent);
    }

    /// <summary>After a drop or a shuffle's glide the marker moves on to the next word.</summary>
    void OnDropOver()
    {
        if (LevelDataMgr.Instance.IsUsedSuperHintInCurrentLevel)
            FlyToNextFirstLetter();
    }

    void OnAfterFlyOnCharButton(Vector2 cell, float tileScale)
    {
        if (IsDestroyed)
            return;
        Hud.superHintEntity.SetParent(Hud.effectLayer, keepWorldPose: true);
        Hud.superhintEntityTmpParent?.Destroy();
        Hud.superhintEntityTmpParent = null;
        var frame = Hud.superHintKuang;
        (frame.WorldPosition, frame.Scale, frame.Active) = (cell, new(tileScale), true);
    }
}
