/*
 * Collects an invitation from its view's delegates on each tap, has it checked, and then either
 * sends it or reports the invalid input. The view sets the delegates before the tap. A missing
 * getter counts as an empty text or list, but a missing check stops the invitation unless
 * dontCheckValid is set.
 */
namespace Moxlen.Facebook;

/// <summary>Which input of an invitation is invalid.</summary>
public enum InputContentType { none, tittle, message, users }

public delegate string GetInfoHandler();

public delegate IReadOnlyList<string> GetArrayInfoHandler();

public delegate InputContentType CheckInvalidHandler(string title, string message, IReadOnlyList<string> users);

/// <summary>The handler of a button that invites friends. Its view says what to send, and to whom.</summary>
public sealed class YomSDKInviteFriendsButton : Component
{
    public GetInfoHandler? onGetTittle;
    public GetInfoHandler? onGetMsg;
    public GetArrayInfoHandler? onGetUsers;
    public CheckInvalidHandler? checkInvalid;
    public Action<InputContentType>? onInvalidInput;
    public Action<SocialResult>? inviteCallBack;
    public bool dontCheckValid;

    public void OnButtonClick()
    {
        string title = onGetTittle?.Invoke() ?? "";
        string message = onGetMsg?.Invoke() ?? "";
        var users = onGetUsers?.Invoke() ?? [];
        // With dontCheckValid the check is not called at all. Otherwise a missing checkInvalid
        // makes the whole expression null, so the null case means "no check was set", not "nothing
        // is invalid".
        switch (dontCheckValid ? InputContentType.none : checkInvalid?.Invoke(title, message, users))
        {
            case null:
                Debugger.LogDError("有效性检查方法不存在！");
                break;
            case InputContentType.none:
                FacebookService.InviteFriends(title, message, users, inviteCallBack);
                break;
            case { } invalid:
                onInvalidInput?.Invoke(invalid);
                break;
        }
    }
}
