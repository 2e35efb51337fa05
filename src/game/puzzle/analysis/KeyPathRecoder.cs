namespace Moxlen.Word;

/// <summary>One play-out: an order of finding words, up to the cleared board or a dead end.</summary>
public sealed class KeyPathRecoder
{
    KeyPathRecoder(MapInfo start, List<ContentInfo[]> path, List<KeyPathRecoder> all)
    {
        (mapInfo, keyPathList, UseKeyPathRecoderList) = (start, path, all);
        all.Add(this);
    }

    /// <summary>The board that the play-out started from.</summary>
    public MapInfo mapInfo { get; }

    public List<ContentInfo[]> keyPathList { get; }

    /// <summary>All play-outs of the analysis, in the order in which they branched off.</summary>
    public List<KeyPathRecoder> UseKeyPathRecoderList { get; }

    public bool isNokey { get; private set; }

    public int step => keyPathList.Count;

    /// <summary>Continues from a board with its first placement; every other placement starts a new play-out.</summary>
    public void StartUseKey(MapInfo board) => Follow(PlayState.Explore(board));

    internal static List<KeyPathRecoder> ListAll(MapInfo start, PlayState root)
    {
        var first = new KeyPathRecoder(start, [], []);
        first.Follow(root);
        return first.UseKeyPathRecoderList;
    }

    void Follow(PlayState state)
    {
        isNokey = state.IsDeadEnd;
        int stepsSoFar = step;
        foreach (var (index, (placement, next)) in state.Moves.Index())
        {
            var playOut = index == 0 ? this : new KeyPathRecoder(mapInfo, keyPathList[..stepsSoFar], UseKeyPathRecoderList);
            playOut.keyPathList.Add(placement);
            playOut.Follow(next);
        }
    }
}
