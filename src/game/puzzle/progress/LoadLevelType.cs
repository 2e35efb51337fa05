namespace Zanth;

public enum LoadLevelType
{
    Normal,

    /// <summary>The player starts the level over, so no saved board is restored.</summary>
    Restart,
}

public enum LoadLevelResultType
{
    /// <summary>There is no such level.</summary>
    None,
    Designed,
    Saved,
}
