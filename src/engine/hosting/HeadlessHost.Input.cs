namespace Quillmere.Engine;

// Scripted input. Positions are screen pixels from the bottom left; every action steps the frames it takes.
public sealed partial class HeadlessHost
{
    public void Press(Vector2 at, int finger = 0) => Send(new InputEvent.FingerDown(finger, at));

    public void Move(Vector2 to, int finger = 0) => Send(new InputEvent.FingerMove(finger, to));

    public void Release(int finger = 0) => Send(new InputEvent.FingerUp(finger));

    public void Tap(Vector2 at)
    {
        Press(at);
        Release();
    }

    /// <summary>Moves a finger that is already down along a straight line.</summary>
    public void Slide(Vector2 from, Vector2 to, int frames = 15, int finger = 0)
    {
        for (var i = 1; i <= frames; i++)
        {
            Move(Vector2.Lerp(from, to, (float)i / frames), finger);
        }
    }

    /// <summary>Presses, slides, rests for a moment and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 15)
    {
        Press(from);
        Slide(from, to, frames);
        Step(6);
        Release();
    }

    public void PressKey(Key key)
    {
        Send(new InputEvent.KeyDown(key));
        Send(new InputEvent.KeyUp(key));
    }

    /// <summary>Types as a keyboard does: each character arrives both as a key and as text.</summary>
    public void Type(string text)
    {
        foreach (var character in text)
        {
            var key = Keyboard.KeyOf(character);
            Run.Input.Enqueue(new InputEvent.KeyDown(key));
            Send(new InputEvent.Text(character.ToString()));
            Send(new InputEvent.KeyUp(key));
        }
    }

    public void Send(InputEvent input)
    {
        Run.Input.Enqueue(input);
        Step();
    }
}
