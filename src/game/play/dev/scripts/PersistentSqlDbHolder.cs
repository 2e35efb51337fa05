namespace Zanth;

/// <summary>The platform's small SQL database.</summary>
public interface ISqlDatabase
{
    void Execute(string statement);
}

/// <summary>Runs statements on the platform's database.</summary>
public sealed class SqlManager : Component
{
    public void Execute(string statement) => Node.Runtime.Service<ISqlDatabase>().Execute(statement);
}

/// <summary>Keeps the one <see cref="SqlManager"/>, on its own node, alive across scenes.</summary>
public sealed class PersistentSqlDbHolder : Component
{
    const string TemplateName = "SqlManager";

    public static PersistentSqlDbHolder Instance => SceneInstance<PersistentSqlDbHolder>.Find()
        ?? TemplateMgr.Instance.loadItemTemplate(TemplateName)!.Instantiate(Runtime.Current.Stage)
            .Named(TemplateName).KeepAcrossScenes().Require<PersistentSqlDbHolder>();

    [Template(TemplateMgr.Items + TemplateName)]
    static Node Build() => Make<SqlManager>().Having(new PersistentSqlDbHolder()).Node;
}
