namespace Zanth;

/// <summary>The dots and captions of the <see cref="P_ScrollCenterOnItem"/> on the same node.</summary>
public sealed class PageIconsAndText : Component
{
    /// <summary>What the keys of the pages' texts begin with.</summary>
    public string TextTpye = "";
    public Image[] PageIcon = [];
    public Sprite? PageIconOn;
    public Sprite? PageIconOff;
    public Text Title = null!;
    public Text Contenet = null!;

    public static string TitleKey(string prefix, int page) => $"{prefix}A{page + 1}";

    public static string TextKey(string prefix, int page) => $"{prefix}B{page + 1}";
}
