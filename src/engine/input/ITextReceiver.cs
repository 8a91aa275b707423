namespace Quillmere.Engine;

/// <summary>Something that takes all typing while it has the keyboard's focus.</summary>
public interface ITextReceiver
{
    void OnText(string characters);

    void OnKey(Key key);
}
