namespace Zanth;

/// <summary>A dialog's coming and going. Each ends by calling the matching <c>On…AnimationOver</c> of the view.</summary>
public interface IDialogAnim
{
    void Enter();

    void Exit();
}
