namespace Zanth.Desktop;

/// <summary>The desktop has no SQL database. This keeps the statements in memory, and runs none.</summary>
public sealed class SqlRecorder : ISqlDatabase
{
    public List<string> Statements { get; } = [];

    public void Execute(string statement) => Statements.Add(statement);
}
