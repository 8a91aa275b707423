/*
 * Turns one finger's life into handler calls, with Begin first, Move as the finger shifts and End
 * last, as Pointers.Route drives them. Begin picks the objects that will hear of the press. Later
 * steps set them to null, and a send to null does nothing, so a drag can take over without a click
 * or a second pointer-up.
 */
namespace Quillmere.Engine;

/// <summary>Follows one finger that went down on the interface, and tells the handlers what becomes of it.</summary>
internal sealed class Press(PointerEvent pointer)
{
    private SceneObject? pressed;
    private SceneObject? clickable;
    private SceneObject? entered;
    private SceneObject? dragged;

    public PointerEvent Pointer => pointer;

    public void Begin()
    {
        clickable = Pointers.Nearest<IPointerClickHandler>(pointer.Target);
        entered = Pointers.Nearest<IPointerExitHandler>(pointer.Target);
        pressed = Pointers.Nearest<IPointerDownHandler>(pointer.Target)
            ?? Pointers.Nearest<IPointerUpHandler>(pointer.Target);
        Send<IPointerDownHandler>(pressed, static (to, pointer) => to.OnPointerDown(pointer));
    }

    public void Move()
    {
        if (entered is not null && Pointers.HitTest(pointer.Position)?.Transform.IsWithin(entered.Transform) != true)
        {
            Exit();
        }

        var travel = pointer.Position - pointer.PressPosition;
        // If every handler declines, dragged stays null and the next move asks again with the
        // longer travel. At a threshold of 10, a travel of (6, 8) is just enough.
        if (dragged is null && travel.Length() >= PointerSettings.CurrentDragThreshold)
        {
            TryBeginDrag(travel);
        }

        Send<IDragHandler>(dragged, static (to, pointer) => to.OnDrag(pointer));
    }

    public void End()
    {
        // Settled before the sends below, because their handlers may change what lies under the
        // finger.
        var isClick = !pointer.Finger.IsCancelled
            && Pointers.HandlerAt<IPointerClickHandler>(pointer.Position) == clickable;
        Release();
        Send<IPointerClickHandler>(isClick ? clickable : null, static (to, pointer) => to.OnPointerClick(pointer));
        Send<IEndDragHandler>(dragged, static (to, pointer) => to.OnEndDrag(pointer));
        Exit();
    }

    private void TryBeginDrag(Vector2 travel)
    {
        if (Pointers.Nearest<IDragHandler>(pointer.Target) is null)
        {
            return;
        }

        // Even a swipe that nothing takes, such as one across a list, was not meant as a click.
        clickable = null;
        dragged = Pointers.Nearest<IDragHandler>(pointer.Target, handler => handler.WantsDrag(travel));
        // An object that is both pressed and dragged keeps its press until End; otherwise, even if
        // nothing took the drag, pointer-up goes out now.
        if (dragged != pressed)
        {
            Release();
        }

        Send<IBeginDragHandler>(dragged, static (to, pointer) => to.OnBeginDrag(pointer));
    }

    private void Release()
    {
        Send<IPointerUpHandler>(pressed, static (to, pointer) => to.OnPointerUp(pointer));
        pressed = null;
    }

    private void Exit()
    {
        Send<IPointerExitHandler>(entered, static (to, pointer) => to.OnPointerExit(pointer));
        entered = null;
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> call) => Pointers.Send(target, pointer, call);
}
