namespace Quillmere.Engine;

/// <summary>Shows its children as pages side by side, each the size of the view, and snaps to one at a time.</summary>
public sealed class PagingView : LayoutGroup, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float SnapRate = 14;

    // A swipe turns the page if it would get halfway by keeping its speed for this many seconds.
    private const float Momentum = 0.3f;

    private Swipe? swipe;
    private float positionAtGrab;
    private bool hasTurned;

    /// <summary>Raised with the new page as soon as the view sets off for it.</summary>
    public DesignerEvent<int> OnPageChanged { get; } = new();

    /// <summary>The page that shows until the view is first turned.</summary>
    public int StartingPage
    {
        get;
        set
        {
            field = value;
            if (!hasTurned)
            {
                Position = CurrentPage = value;
            }
        }
    }

    /// <summary>The page that the view rests on or is heading for.</summary>
    public int CurrentPage { get; private set; }

    /// <summary>Where the view is, in pages.</summary>
    public float Position { get; private set; }

    public int PageCount => CollectItems().Length;

    private int LastPage => Math.Max(0, PageCount - 1);
    private float PageWidth => Math.Max(1, this.RectTransform.Width);

    public void GoToPage(int page)
    {
        hasTurned = true;
        page = Math.Clamp(page, 0, LastPage);
        if (page != CurrentPage)
        {
            CurrentPage = page;
            OnPageChanged.Invoke(page);
        }
    }

    /// <summary>Lays the pages out now, without waiting for the end of the frame.</summary>
    public void UpdateLayout() => Layout.Rebuild(Transform);

    bool IDragHandler.WantsDrag(Vector2 direction) => Swipe.AxisOf(direction) == Axis.Horizontal;

    void IBeginDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        if (swipe is null)
        {
            swipe = new Swipe(pointer, this.RectTransform);
            positionAtGrab = Position;
        }
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (swipe?.Pointer == pointer)
        {
            Position = Swipe.Resisted(positionAtGrab - swipe.Travel.X / PageWidth, LastPage, slack: 0.3f);
        }
    }

    void IEndDragHandler.OnEndDrag(PointerEvent pointer)
    {
        if (swipe?.Pointer == pointer)
        {
            var reach = (int)MathF.Round(Position - swipe.Velocity.X / PageWidth * Momentum);
            swipe = null;
            GoToPage(pointer.Finger.IsCancelled ? CurrentPage : Math.Clamp(reach, CurrentPage - 1, CurrentPage + 1));
        }
    }

    internal override void Arrange(Axis axis)
    {
        var size = this.RectTransform.Size.Along(axis);
        var pages = CollectItems();
        for (var i = 0; i < pages.Length; i++)
        {
            Put(pages[i], axis, axis == Axis.Horizontal ? (i - Position) * size : 0, size);
        }
    }

    protected override void OnWake() => RectClip.MakeWindow(SceneObject);

    protected override void OnDisable() => swipe = null;

    protected override void OnUpdate()
    {
        if (swipe is null)
        {
            var gap = CurrentPage - Position;
            Position = Math.Abs(gap) * PageWidth < 0.5f ? CurrentPage : Position + gap * Swipe.Approach(SnapRate);
        }
        else
        {
            swipe.TrackSpeed();
        }
    }
}
