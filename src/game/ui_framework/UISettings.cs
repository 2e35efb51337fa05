/*
 * Reads the settings resource into one shared object and turns the names in it into sprites and a
 * template.
 */
namespace Moxlen.UI;

/// <summary>
/// The framework's one settings resource. It names the sprites and the item template that a grid falls back on.
/// </summary>
public sealed class UISettings
{
    public const string BuildSettingsAssetName = "UISettings";

    public string m_BarBackground = "";
    public string m_BarStandard = "";
    public string m_GridItemViewStandard = "";
    public string m_ItemIconStandard = "";
    public string m_Mask = "";

    public static UISettings Instance => Runtime.Current.Single(Load);

    /// <summary>
    /// Each read looks the sprite up by name again, and callers must handle null.
    /// </summary>
    public Sprite? barBackground => Sprites.Get(m_BarBackground);
    public Sprite? barStandard => Sprites.Get(m_BarStandard);
    public Sprite? itemIconStandard => Sprites.Get(m_ItemIconStandard);
    public Sprite? mask => Sprites.Get(m_Mask);

    /// <summary>
    /// Unlike the sprites, the template is required: an unknown name throws and quotes the name.
    /// </summary>
    public Template gridItemViewStandard => Templates.Current.Find(m_GridItemViewStandard)
        ?? throw new InvalidOperationException($"{BuildSettingsAssetName} names no template: \"{m_GridItemViewStandard}\".");

    /// <summary>
    /// A read that yields null throws here, when Instance is first used, rather than handing null
    /// to the views.
    /// </summary>
    static UISettings Load() => RecordJson.Read<UISettings>(Resources.Text(BuildSettingsAssetName))
        ?? throw new InvalidOperationException("UISettings asset no create.");
}
