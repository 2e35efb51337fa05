namespace Zanth;

/// <summary>Gives its node's text the words of a key, in the player's language.</summary>
public sealed class StringLocalization : Component
{
    public string strKey = "";

    protected override void OnFirstShown() => Node.Get<Text>()?.Value = Tr(strKey);
}
