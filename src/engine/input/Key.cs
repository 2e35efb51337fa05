namespace Moxlen.Engine;

/// <summary>The keys that mean something to us. Escape is the phone's back key.</summary>
public enum Key { Escape, Enter, Backspace, Delete, Left, Right, Home, End, A }

/// <summary>A component that can hold <see cref="Input.KeyboardFocus"/>.</summary>
public interface IKeyboardHandler
{
    void OnKey(Key key);

    void OnText(string text);
}
