namespace Zanth;

// Once the tiles have landed, each reward cell is marked: with a coin in the main game, with a star in the daily puzzle.
public sealed partial class GameEffect
{
    const float HitSeconds = 1;
    const float StarDelay = 0.015f;
    const float StarSeconds = 2;
    const float TrailSeconds = 1.5f;
    const float TrailInterval = 0.1f;

    public GameController gameController = null!;

    static Node ParticleLayer => ParticlesMngr.instance.particleLayer;

    public void SuperscriptFlyEffect2()
    {
        var tiles = TilesOf(LevelDataMgr.Instance.GetLevelRewardContentList());
        tiles.ForEach(PinCoin);
        if (tiles.Count > 0)
            AudioUtils.PlaySound(Audios.jiaobiao_02);
    }

    /// <summary>A slower way to bring the coins: each flies in from above.</summary>
    public IEnumerator<Wait> SuperscriptFlyEffect()
    {
        var start = effectSuperscriptStartPos.WorldPosition;
        foreach (var tile in TilesOf(LevelDataMgr.Instance.GetLevelRewardContentList()))
        {
            var trail = Play(effectSuperscriptTrail, ParticleLayer, start, TrailSeconds + HitSeconds);
            AudioUtils.PlaySound(Audios.jiaobiao_01);
            this.TweenSequence().Add(trail.TweenWorldPosition(tile.rewardLayer.WorldPosition, TrailSeconds)).Then(() =>
            {
                PinCoin(tile);
                trail.SetParent(contentLayer, keepWorldPose: true);
                AudioUtils.PlaySound(Audios.jiaobiao_02);
            });
            yield return Wait.Seconds(TrailInterval);
        }
    }

    public IEnumerator<Wait> PuzzleStarCoinAppearEffect()
    {
        yield return Wait.Seconds(StarDelay);
        foreach (var tile in TilesOf(DailyPuzzleMgr.Instance.GetLevelRewardContentList()))
        {
            if (!tile.WithReward)
            {
                tile.SetReward(withReward: true, isShowNow: true);
                PuzzleStarDoubleEffect(tile.rewardLayer.WorldPosition);
                After(HitSeconds, () => FadeInReward(tile));
            }
            AudioUtils.PlaySound(Audios.jiaobiao_02);
        }
    }

    public void PuzzleStarDoubleEffect(Vector2 wordPos) => Play(effectPuzzleStarAppear, ParticleLayer, wordPos, StarSeconds);

    // A quick player may have cleared the tile by now.
    static void FadeInReward(CharButton tile)
    {
        if (tile is { IsLive: true, WithReward: true })
            tile.ShowRewardEffect(true);
    }

    void MarkRewardCells()
    {
        if (GameApp.Mode == CommonGameType.main)
            SuperscriptFlyEffect2();
        else if (GameApp.Mode == CommonGameType.daily)
            Run(PuzzleStarCoinAppearEffect());
    }

    void PinCoin(CharButton tile)
    {
        FadeInReward(tile);
        Play(effectSuperscriptHit, ParticleLayer, tile.rewardLayer.WorldPosition, HitSeconds);
    }

    /// <summary>An id without a tile is logged by the board and left out.</summary>
    List<CharButton> TilesOf(List<int>? ids) => [.. (ids ?? []).Select(gameController.GetCharButtonByID).OfType<CharButton>()];
}
