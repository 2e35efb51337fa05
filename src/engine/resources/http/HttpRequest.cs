namespace Moxlen.Engine;

/// <summary>A request on its way. It changes only on the main thread, and never in the frame that sent it.</summary>
public sealed class HttpRequest
{
    internal HttpRequest() { }

    public bool IsDone { get; private set; }

    /// <summary>Why it failed, without the address, which may hold a key. Null until then, and on success.</summary>
    public string? Error { get; private set; }

    /// <summary>The body of the reply. Empty until there is one.</summary>
    public string Text { get; private set; } = "";

    public bool Succeeded => IsDone && Error == null;

    internal void Finish(string text, string? error) => (IsDone, Text, Error) = (true, text, error);
}
