namespace Zanth;

public enum KeyboardType { AsciiCapable, Default, NumberPad }

public enum KeyboardStatus { Visible, Done, Cancelled, Closed }

/// <summary>The phone's on-screen keyboard.</summary>
public interface IScreenKeyboard
{
    /// <summary>Opens it empty, for one line and without corrections.</summary>
    /// <param name="hideInput">The keyboard shows no text box of its own.</param>
    IOpenKeyboard Open(KeyboardType type, bool hideInput);
}

public interface IOpenKeyboard
{
    KeyboardStatus Status { get; }

    string Text { get; set; }

    void Close();
}
