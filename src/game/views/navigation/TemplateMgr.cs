/*
 * Looks a template up by its full resource path, first in a pool and then in Templates.Current.
 * The public loaders differ in the folder they prepend and in the pool they use, and all end in
 * the static Load. Only a load that asks for it stores its result, yet every load profits from
 * what its pool already holds.
 */
namespace Zanth;

/// <summary>Finds view templates by name. What it returns is the recipe: the caller instantiates it.</summary>
public sealed class TemplateMgr : Singleton<TemplateMgr>
{
    // For builders: [Template(TemplateMgr.Dialogs + GameViewMgr.HelpDialog)]
    public const string Screens = GameConst.ResourcePath_Templates + "Screens/";
    public const string Dialogs = GameConst.ResourcePath_Templates + "Dialogs/";
    public const string Items = GameConst.ResourcePath_Templates + "Items/";

    /// <summary>
    /// PrewarmAssets fills this pool, so later plain loads of those names find their templates
    /// here.
    /// </summary>
    readonly Dictionary<string, Template> templatePool = [];
    readonly Dictionary<string, Template> levelTemplatePool = [];

    public Template? loadScreenTemplate(string name, bool needAddToPool = false) => Load(Screens + name, needAddToPool);

    public Template? loadDialogTemplate(string name, bool needAddToPool = false) => Load(Dialogs + name, needAddToPool);

    public Template? loadItemTemplate(string name, bool needAddToPool = false) => Load(Items + name, needAddToPool);

    /// <summary>The template at a path below "Templates/"; null, with an error, when there is none.</summary>
    public Template? loadTemplate(string path, bool needAddToPool = false) =>
        Load(GameConst.ResourcePath_Templates + path, needAddToPool);

    /// <summary>
    /// Shares the "Screens/" paths with loadScreenTemplate but not its pool, so cleanLevelTemplate
    /// leaves the other's entries alone.
    /// </summary>
    public Template? loadLevelTemplate(string name) => Load(levelTemplatePool, Screens + name, keep: true, quote: "\"");

    public void cleanLevelTemplate() => levelTemplatePool.Clear();

    /// <summary>
    /// Takes the path with its folder, such as "Dialogs/SettingDialog"; an unknown path is ignored.
    /// </summary>
    public void cleanMaterial(string path) => templatePool.Remove(GameConst.ResourcePath_Templates + path);

    static Template? Load(Dictionary<string, Template> pool, string resource, bool keep, string quote = "")
    {
        var template = pool.GetValueOrDefault(resource) ?? Templates.Current.Find(resource);
        // A miss is not remembered: the next call searches and logs again.
        if (template == null)
            Debugger.LogDError($"{quote}{resource}{quote} does not exists.");
        else if (keep)
            pool[resource] = template;
        return template;
    }

    Template? Load(string resource, bool keep) => Load(templatePool, resource, keep);
}
