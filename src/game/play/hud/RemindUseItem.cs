namespace Zanth;

/// <summary>Lowers its animator's "remind" when the reminder has played, so that each trigger plays it once.</summary>
public sealed class RemindUseItem : Component
{
    /// <summary>The name of both the parameter and the state.</summary>
    public const string StartRemindTrigger = "remind";

    protected override void OnCreated()
    {
        var animator = Node.Require<Animator>();
        animator.StateExited += state =>
        {
            if (state == StartRemindTrigger)
                animator.Set(StartRemindTrigger, false);
        };
    }
}
