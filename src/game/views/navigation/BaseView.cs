namespace Zanth;

/// <summary>
/// A screen or a dialog. It counts the reasons to ignore the player: its own animations, a dialog above it,
/// coins in flight. The navigator sets <see cref="TransmitData"/> after <c>OnCreated</c> and before the enter hook.
/// </summary>
public abstract class BaseView : MessageListener
{
    /// <summary>When the template sets this, the controls within it work only while the view has the focus.</summary>
    public Group? focusGroup;

    [NotCloned] int focusBlockCount;

    /// <summary>Null only for the loading screen.</summary>
    [field: NotCloned]
    public TransmitVO? TransmitData { get; set; }

    public bool IsFocused => focusBlockCount == 0;

    /// <summary>The table that the view was opened with. Its getters work even when there is none.</summary>
    protected Bag? Args => TransmitData?.hashTable;

    public virtual void AddFocusBlock()
    {
        focusBlockCount++;
        SwitchControls(isOn: false);
    }

    /// <summary>Returns whether the view has the focus again.</summary>
    public virtual bool RemoveFocusBlock()
    {
        focusBlockCount = Math.Max(focusBlockCount - 1, 0);
        if (IsFocused)
            SwitchControls(isOn: true);
        return IsFocused;
    }

    public virtual bool IsResponseToBackKey() => true;

    /// <summary>Names the screen to go to under "to" in the view's own table, and starts its exit.</summary>
    public void LeaveFor(string screen)
    {
        ((TransmitData ??= new()).hashTable ??= [])[TransmitKeyValue.KEY_TO] = screen;
        RunAnimationOnExit();
    }

    public virtual void RunAnimationOnEnter() => AddFocusBlock();

    public virtual void RunAnimationOnExit() => AddFocusBlock();

    public virtual void OnEnterAnimationOver() => RemoveFocusBlock();

    public virtual void OnExitAnimationOver() => RemoveFocusBlock();

    /// <summary>Runs with false on every block, and with true whenever a removal leaves none.</summary>
    protected virtual void SwitchControls(bool isOn) => focusGroup?.Interactable = isOn;
}
