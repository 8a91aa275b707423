/*
 * Keeps, per run, the keys held and those that went down this frame, and hands typing to the
 * receiver in focus. InputQueue calls BeginFrame first, then Press, Type and TryRelease as it
 * applies events. A press handed to a receiver enters neither set.
 */
namespace Quillmere.Engine;

/// <summary>The state of the keys. What is typed into a text field is not also a key press.</summary>
public static class Keyboard
{
    public static ITextReceiver? Focus
    {
        get => State.Focus;
        set => State.Focus = value;
    }

    private static ITextReceiver? Listener => Standstill.Holds(Focus) ? null : Focus;
    private static Keys State => Run.State<Keys>();

    public static bool IsHeld(Key key) => State.Held.Contains(key);

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool WasPressed(Key key) => State.Pressed.Contains(key);

    public static Key KeyOf(char character) => character switch
    {
        ' ' => Key.Space,
        '\n' or '\r' => Key.Enter,
        '\b' => Key.Backspace,
        _ when char.IsAsciiLetter(character) => Key.A + (char.ToUpperInvariant(character) - 'A'),
        _ => Key.None,
    };

    internal static void BeginFrame() => State.Pressed.Clear();

    internal static void Press(Key key)
    {
        // F12 bypasses the receiver, so it counts as a press even during typing.
        if (Listener is { } receiver && key != Key.F12)
        {
            Guarded.Call(receiver.OnKey, key);
        }
        else if (key != Key.None && State.Held.Add(key))
        {
            // Add is false for a key already held, so a repeated KeyDown is no new press.
            State.Pressed.Add(key);
        }
    }

    internal static bool TryRelease(Key key)
    {
        if (WasPressed(key))
        {
            // The queue keeps the event and retries next frame, after BeginFrame has cleared the
            // press, so the key stays held throughout this one.
            return false;
        }

        State.Held.Remove(key);
        return true;
    }

    internal static void Type(string characters)
    {
        if (Listener is { } receiver)
        {
            Guarded.Call(receiver.OnText, characters);
        }
    }

    internal static void ReleaseAll() => State.Held.Clear();

    private sealed class Keys
    {
        public HashSet<Key> Held { get; } = [];
        public HashSet<Key> Pressed { get; } = [];
        public ITextReceiver? Focus { get; set; }
    }
}
