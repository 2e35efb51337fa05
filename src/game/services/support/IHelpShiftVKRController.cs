namespace Zanth;

/// <summary>What the analytics hear of a support chat.</summary>
public interface IHelpShiftVKRController
{
    void LogEnterChat();

    void LogExitChat(string openMode, int isSendMessage);
}

/// <summary>This game reports nothing of its chats.</summary>
public sealed class NewSupportVKRController : IHelpShiftVKRController
{
    public void LogEnterChat() { }

    public void LogExitChat(string openMode, int isSendMessage) { }
}
