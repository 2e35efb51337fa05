namespace Zanth;

// The landscapes. They are large, so they are decoded off the main thread and only a few are kept.
public sealed partial class SpriteMgr
{
    const int MostBackgrounds = 4;

    readonly Dictionary<string, Sprite> gameBgFromStreamingPool = [];
    readonly Dictionary<string, Task<Sprite?>> readAhead = [];

    /// <summary>
    /// Reads a landscape at once, past the cache. Null when it is missing or garbled. Once decoded it holds only its
    /// pixels: the file is read again on the rare new decoding, such as after a resize.
    /// </summary>
    public static Sprite? LoadGameBgFromSteamingAsset(string fileName) =>
        Sprite.FromFile(fileName, () => Resources.Bytes($"Streaming/{GameBgFolder}{fileName}"));

    /// <summary>Asks for the landscapes that the first screens will show.</summary>
    public void Init() => GameBg.GetCachedGameBgNames().ForEach(name => LoadGameBg(name));

    /// <summary>Calls back at once with a cached picture, on a later frame with any other, and never without one.</summary>
    public void LoadGameBg(string fileName, Action<Sprite>? loadCmplCallback = null)
    {
        if (LoadGameBgFromStreamingCache(fileName) is { } cached)
            loadCmplCallback?.Invoke(cached);
        else
            Run(LoadGameBgFromStreaming(fileName, loadCmplCallback));
    }

    public Sprite? LoadGameBgFromStreamingCache(string fileName) => gameBgFromStreamingPool.GetValueOrDefault(fileName);

    public IEnumerator<Wait> LoadGameBgFromStreaming(string fileName, Action<Sprite>? loadCmplCallback)
    {
        var scale = Renderer.Current.WindowScale;
        var reading = Node.Runtime.MainThread.RunWorker(() => ReadDecoded(fileName, scale));
        yield return Wait.Until(() => reading.IsCompleted);
        if (reading.Result is { } picture)
        {
            var kept = Keep(picture);
            loadCmplCallback?.Invoke(kept);
        }
    }

    /// <summary>Begins to decode a landscape beside the frames, for a <see cref="LoadGameBgNow"/> that is soon to come.</summary>
    public void ReadGameBgAhead(string fileName)
    {
        var scale = Renderer.Current.WindowScale;
        if (LoadGameBgFromStreamingCache(fileName) == null && !readAhead.ContainsKey(fileName))
            readAhead[fileName] = Node.Runtime.MainThread.RunAhead(() => ReadDecoded(fileName, scale));
    }

    /// <summary>Has the picture cached when it returns, at the price of a long frame unless it was read ahead.</summary>
    public void LoadGameBgNow(string fileName)
    {
        if (LoadGameBgFromStreamingCache(fileName) != null)
            return;
        var picture = readAhead.Remove(fileName, out var reading)
            ? reading.Result
            : ReadDecoded(fileName, Renderer.Current.WindowScale);
        if (picture != null)
            Keep(picture);
    }

    // A landscape read ahead holds only the pixels that the window shows, not the whole picture at its full size.
    static Sprite? ReadDecoded(string fileName, Vector2 windowScale) =>
        LoadGameBgFromSteamingAsset(fileName) is { } picture && picture.Decode(windowScale) ? picture : null;

    // Of two reads of one picture, the first stays.
    Sprite Keep(Sprite picture)
    {
        if (gameBgFromStreamingPool.Count >= MostBackgrounds)
        {
            Debugger.LogD("clear _gameBgFromStreamingPool");
            Unload(gameBgFromStreamingPool);
        }
        if (!gameBgFromStreamingPool.TryAdd(picture.Name, picture))
            picture.Dispose();
        return gameBgFromStreamingPool[picture.Name];
    }
}
