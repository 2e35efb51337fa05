namespace Moxlen.App.Back;

/// <summary>A window's claim on the back key.</summary>
/// <param name="canBackToThisWindow">It joins the stack. Otherwise it stands before the stack until it closes.</param>
/// <param name="isRoot">Opening it empties the stack.</param>
public sealed class BackListener(bool canBackToThisWindow, bool isRoot)
{
    public string UIName { get; set; } = "";

    public bool CanBack => canBackToThisWindow;

    public bool IsRoot => isRoot;

    public Action? OnBack { get; set; }

    public Action? OnQuit { get; set; }

    public void Open() => BackService.WindowOpen(IsRoot, CanBack, this);

    public void Close() => BackService.WindowClose(CanBack);
}
