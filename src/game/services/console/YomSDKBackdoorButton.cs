/*
 * Submits what the console's two fields hold, and runs the framework's commands when
 * BackdoorService hands them back. Submit has a fixed order: load the key if the text equals the
 * stored one, register the text as a command, then call the service, which forwards only
 * registered commands and only once unlocked.
 */
namespace Moxlen.Backdoor;

/// <summary>The console's submit button. It also listens for the framework's commands.</summary>
public sealed class YomSDKBackdoorButton : Component, IBackdoorListener
{
    public TextField command = null!;
    public TextField inputValue = null!;

    public void OnButtonClick()
    {
        string typed = command.Value;

        // The key is not left standing on the screen.
        if (typed == BackdoorService.StoredKey)
            command.Value = "";
        Submit(new(typed, inputValue.Value));
    }

    /// <summary>
    /// The value field is not used here, so framework commands take their arguments from the
    /// command field, as in "getdata category 1".
    /// </summary>
    public void Call(BackdoorCommand command) => Backdoor.HandleCommand(command.Command);

    protected override void OnCreated()
    {
        BackdoorService.AddCommandListener(this);
        // In a debug build the stored key is submitted on creation, without anyone typing it.
        if (BuildSettings.IsDebug)
            Submit(new(BackdoorService.StoredKey));
    }

    protected override void OnDestroyed() => BackdoorService.RemoveCommandListener(this);

    static void Submit(BackdoorCommand command)
    {
        if (command.Command == BackdoorService.StoredKey)
            BackdoorService.LoadKey();
        BackdoorService.AddCommand(command.Command);
        BackdoorService.Call(command);
    }
}
