namespace Zanth;

/// <summary>A row of "dict_color": the summary scene at one dock point, as "#RRGGBB" or "#RRGGBBAA".</summary>
public sealed class DictColor
{
    public string id = "";
    public string skyTopColor = "";
    public string skyBottomColor = "";
    public string castleTopColor = "";
    public string castleBottomColor = "";
    public string bottomTopColor = "";
    public string bottomBottomColor = "";
    public string farColor = "";
    public string nearColor = "";
    public string mountainColor = "";
    public string leftCloudColor = "";
    public string rightCloudColor = "";
    public string topCloudColor = "";
    public string sunColor = "";

    /// <summary>Null when one of the colours cannot be read.</summary>
    public ColorConfig? GetColorInfo()
    {
        bool isSound = true;
        var colors = new ColorConfig(
            Read(skyTopColor), Read(skyBottomColor), Read(castleTopColor), Read(castleBottomColor), Read(bottomTopColor),
            Read(bottomBottomColor), Read(farColor), Read(nearColor), Read(mountainColor), Read(leftCloudColor),
            Read(rightCloudColor), Read(topCloudColor), Read(sunColor));
        return isSound ? colors : null;

        Color Read(string text)
        {
            isSound &= Color.TryParse(text, out var color);
            return color;
        }
    }
}

/// <summary>The colours of one <see cref="DictColor"/>. No part of the scene takes the mountain's or the top cloud's.</summary>
public sealed record ColorConfig(
    Color skyTopColor, Color skyBottomColor, Color castleTopColor, Color castleBottomColor, Color bottomTopColor,
    Color bottomBottomColor, Color farColor, Color nearColor, Color mountainColor, Color leftCloudColor,
    Color rightCloudColor, Color topCloudColor, Color sunColor);
