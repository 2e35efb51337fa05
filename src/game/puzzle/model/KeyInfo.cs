namespace Moxlen.Word;

public enum KeyState
{
    Unused,
    Used,

    /// <summary>A shuffle found no room for the word. It cannot be found and does not count as left to find.</summary>
    Hidden,
}

/// <summary>One word of a level.</summary>
public sealed class KeyInfo
{
    public int Index;
    public KeyState State;

    /// <summary>In template mode, the words of the lowest rank are hidden first.</summary>
    public int Level;

    /// <summary>The letters in reading order.</summary>
    public int[] UnitIds = [];

    /// <summary>The word is laid right to left, or bottom to top.</summary>
    public bool IsReverse;

    public string Text => WordHelper.GetStringByUnitId(UnitIds);

    public KeyInfo Clone() =>
        new() { Index = Index, State = State, Level = Level, UnitIds = [.. UnitIds], IsReverse = IsReverse };
}
