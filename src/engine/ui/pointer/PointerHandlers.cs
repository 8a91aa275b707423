namespace Quillmere.Engine;

// A pointer event goes to the graphic under the finger or, if nothing on that object handles it, to the nearest
// ancestor on which something does. Only enabled components count.

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears that the press has ended, wherever the finger is, also when a drag has taken it over.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears, after the release, that the finger went down and lifted on this object.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears that the finger has slid off this object or, after the release and the click, has gone.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears of the start of a drag that an <see cref="IDragHandler"/> on the same object has taken.</summary>
internal interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

internal interface IDragHandler
{
    /// <summary>Whether to take a drag that sets off this way. One that is declined goes to an ancestor.</summary>
    bool WantsDrag(Vector2 direction) => true;

    void OnDrag(PointerEvent pointer);
}

internal interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}

internal interface IWheelHandler
{
    /// <summary>Positive notches are turns away from the player.</summary>
    void OnWheel(float notches);
}
