namespace Zanth.Tests;

/// <summary>A component that notes each of its hooks in a journal.</summary>
sealed class Witness(Journal journal, string prefix = "") : Component
{
    /// <summary>Runs after each note, with the hook's name.</summary>
    public Action<string>? Then { get; set; }

    protected override void OnCreated() => Note("created");

    protected override void OnSwitchedOn() => Note("on");

    protected override void OnFirstShown() => Note("shown");

    protected override void OnFixedUpdate() => Note("fixed");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnSwitchedOff() => Note("off");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnPause(bool isPaused) => Note(isPaused ? "pause" : "resume");

    protected override void OnFocus(bool hasFocus) => Note(hasFocus ? "focus" : "blur");

    protected override void OnQuit() => Note("quit");

    void Note(string hook)
    {
        journal.Add(prefix + hook);
        Then?.Invoke(hook);
    }
}

/// <summary>What happened, in order.</summary>
sealed class Journal : List<string>
{
    /// <summary>Checks the entries since the last check, given as one line of words.</summary>
    public void Expect(string entries)
    {
        Assert.Equal(entries, string.Join(' ', this));
        Clear();
    }
}
