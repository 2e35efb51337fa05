using System.Text.Json.Nodes;

namespace Zanth;

/// <summary>The names of the sprites under "ItemIcon/".</summary>
public enum ItemIconType
{
    gold1, gold2, gold3, gold4, shuffle, clue, hint, shuffle_shop, clue_shop, hint_shop, super_hint, super_hint_shop,
}

/// <summary>Loads the sprites that are chosen while the game runs. An atlas is a folder of sprites.</summary>
public sealed partial class SpriteMgr : SceneSingleton<SpriteMgr>
{
    const string SpriteRoot = "Sprites/";
    const string GameBgFolder = "GameBg/";
    const string PackThumbFolder = "PackThumb/";
    const string EmptyAtlasError = "图集为空";
    const int MaxGameBgAtlasCountInPool = 3;

    readonly OrderedDictionary<string, Sprite> packThumbPool = [];
    readonly OrderedDictionary<string, Sprite> gameBgAtlasPool = [];
    int gameBgAtlasCount;
    JsonObject? atlasIndex;

    /// <summary>Null, with an error, when there is none. The engine keeps every sprite that was loaded.</summary>
    public Sprite? loadSprite(string pathFromResource)
    {
        var sprite = Sprites.Find(pathFromResource);
        if (sprite == null)
            Log.Error($"{SpriteRoot}{pathFromResource} does not exists.");
        return sprite;
    }

    public Sprite? LoadEncourageSprite(int index) => loadSprite($"Encourage/{index}");

    public Sprite? LoadGameBgSprite(string fileName) => loadSprite(GameBgFolder + fileName);

    public Sprite? LoadPackThumbSprite(string fileName) => loadSprite(PackThumbFolder + fileName);

    public Sprite? LoadItemIconSprite(ItemIconType type) => loadSprite($"ItemIcon/{type}");

    /// <summary>
    /// A thumbnail by its name, which ends in ".png". An unknown one logs an error and gives the first of the pool.
    /// </summary>
    /// <param name="multipack">The atlas comes in pieces: "_1", "_2" and so on, up to the first gap.</param>
    public Sprite? loadPackThumbAtlasSprite(string spriteAtlasPath, string spriteName, bool multipack = true)
    {
        string atlas = PackThumbFolder + spriteAtlasPath;
        if (!packThumbPool.ContainsKey(spriteName))
        {
            foreach (string piece in multipack ? PiecesOf(atlas) : [atlas])
                FillSpriteDataFromAtlas(piece, packThumbPool);
        }
        if (packThumbPool.TryGetValue(spriteName, out var sprite))
            return sprite;
        Log.Error($"{spriteName} is not exit");
        return packThumbPool.Values.FirstOrDefault();
    }

    /// <param name="fullPath">The whole resource path, from "Sprites/" on.</param>
    public void LoadMultiSpritesFromAtlasFile(string fullPath) =>
        FillSpriteDataFromAtlas(Path.GetRelativePath(SpriteRoot, fullPath), packThumbPool);

    public Sprite? LoadGameBgFromAtlas(string fileName)
    {
        if (gameBgAtlasPool.TryGetValue(fileName, out var sprite))
            return sprite;
        if (gameBgAtlasCount >= MaxGameBgAtlasCountInPool)
        {
            Unload(gameBgAtlasPool);
            gameBgAtlasCount = 0;
        }
        FillSpriteDataFromAtlas(GameBgFolder + FindAtlasNameByInnerFileName(fileName), gameBgAtlasPool);
        Debugger.LogDWarning($"BgAtlasCoun: {++gameBgAtlasCount}");
        return gameBgAtlasPool.GetValueOrDefault(fileName);
    }

    static IEnumerable<string> PiecesOf(string atlas) =>
        Enumerable.InfiniteSequence(1, 1).Select(number => $"{atlas}_{number}").TakeWhile(piece => Sprites.NamesIn(piece).Any());

    static void FillSpriteDataFromAtlas(string atlas, OrderedDictionary<string, Sprite> pool)
    {
        foreach (string path in Sprites.NamesIn(atlas))
        {
            string name = Path.GetFileName(path) + GameConst.IMAGE_SUFFIX;
            if (Sprites.Find(path) is { } sprite && !pool.TryAdd(name, sprite))
                Log.Error($"Same name: {name},will not import to Pool!");
        }
        if (pool.Count == 0)
            Log.Error(EmptyAtlasError);
    }

    // A picture that some view still shows is left to the garbage collector.
    static void Unload(IDictionary<string, Sprite> pool)
    {
        var shown = Runtime.Current.Stage.AllBelow<Image>(includeInactive: true).Select(image => image.Sprite);
        foreach (var sprite in pool.Values.Except(shown))
            sprite?.Dispose();
        pool.Clear();
    }

    string? FindAtlasNameByInnerFileName(string fileName)
    {
        atlasIndex ??= Json.ParseObject(Resources.Text(SpriteRoot + "atlasInfoData"));
        return atlasIndex?.FirstOrDefault(atlas => atlas.Value.Items().Any(name => name.Text() == fileName)).Key;
    }
}
