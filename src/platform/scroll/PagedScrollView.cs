using PictureHunt.Platform.Ui;

namespace PictureHunt.Platform.Scroll;

/// <summary>
/// A horizontal scroll area that pages between panels and snaps to one. It sits on the viewport (a UI object); its
/// child "Content" holds the panels, one per page, each as wide as the viewport. The view places the panels side by
/// side and slides the content through their local positions, so Content and the panels should fill the viewport
/// (no layout component, or stretched). A horizontal drag starting inside the viewport moves the content. On release
/// it goes on to the next page in the drag's direction once the drag has covered <see cref="PageThreshold"/> of a
/// page past the last one, or after a quick flick however short; otherwise it snaps back. A drag cancels the pending
/// click of a button under it.
/// </summary>
public sealed class PagedScrollView : Component
{
    public const string ContentName = "Content";

    private SceneObject? content;
    private bool opened;
    private bool tracking;
    private float pressX;
    private float pressScreenX;
    private float offsetAtPress;
    private int targetSlot;
    private float dragTime;
    private List<(float Time, float Offset)> trail = [];

    /// <summary>The page shown when the view opens (its first update); set it at scene start.</summary>
    public int StartingPage { get; set; }

    /// <summary>The page shown, or being snapped to.</summary>
    public int CurrentPage { get; private set; }

    /// <summary>Called with the new page whenever <see cref="CurrentPage"/> changes.</summary>
    public UiEvent<int> OnPageChanged { get; private set; } = new();

    /// <summary>Lays page 0 out on the right and later pages to its left.</summary>
    public bool RightToLeft { get; set; }

    /// <summary>Release speed, canvas units a second, above which a drag goes on to the neighbouring page.</summary>
    public float FlingSpeed { get; set; } = 800f;

    /// <summary>
    /// Seconds before the release over which the release speed is measured: a pointer that rests a moment before
    /// letting go still flicks, one that rests longer does not.
    /// </summary>
    public float FlingWindow { get; set; } = 0.1f;

    /// <summary>Share of a page a slower drag must cover in its direction to go on to the next page.</summary>
    public float PageThreshold { get; set; } = 0.2f;

    /// <summary>Rate of the snapping slide (per second; higher is quicker).</summary>
    public float SnapRate { get; set; } = 12f;

    /// <summary>Screen pixels a press must travel before it becomes a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    public int PageCount => content?.ChildCount ?? 0;

    /// <summary>How far the content is slid, in canvas units: slot s of the pages shows at s × the viewport width.</summary>
    public float ScrollOffset { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>The viewport's width in canvas units: one page.</summary>
    public float PageWidth => UiLayout.Place(Owner).Size.X;

    public override void Awake() => content = Owner.FindChild(ContentName);

    /// <summary>Shows a page, sliding to it or at once.</summary>
    public void GoToPage(int page, bool animate = true)
    {
        opened = true;
        targetSlot = SlotOf(Math.Clamp(page, 0, Math.Max(0, PageCount - 1)));
        if (!animate) ScrollOffset = targetSlot * PageWidth;
        SetPage(PageOf(targetSlot));
        Arrange();
    }

    public override void Update()
    {
        content ??= Owner.FindChild(ContentName);
        if (content is null || PageCount == 0) return;
        if (!opened) Open();
        var dt = Runtime.Clock.UnscaledDeltaTime;
        FollowPointer(dt);
        if (!IsDragging)
        {
            var goal = targetSlot * PageWidth;
            ScrollOffset += (goal - ScrollOffset) * Math.Clamp(Gestures.Gesture.GetDampenFactor(SnapRate, dt), 0f, 1f);
            if (MathF.Abs(goal - ScrollOffset) < 0.5f) ScrollOffset = goal;
        }
        Arrange();
    }

    private void Open()
    {
        opened = true;
        CurrentPage = Math.Clamp(StartingPage, 0, PageCount - 1);
        targetSlot = SlotOf(CurrentPage);
        ScrollOffset = targetSlot * PageWidth;
    }

    private void FollowPointer(float dt)
    {
        var input = Runtime.Input;
        var placement = UiLayout.Place(Owner);
        if (input.PointerDown && placement.ContainsScreenPoint(input.PointerPosition) && placement.ScreenToLocal(input.PointerPosition) is { } down)
        {
            tracking = true;
            IsDragging = false;
            pressX = down.X;
            pressScreenX = input.PointerPosition.X;
            offsetAtPress = ScrollOffset;
            dragTime = 0f;
            trail.Clear();
        }
        else if (tracking)
        {
            dragTime += dt;
        }
        if (!tracking) return;
        if (placement.ScreenToLocal(input.PointerPosition) is { } at)
        {
            if (!IsDragging && MathF.Abs(input.PointerPosition.X - pressScreenX) > DragThreshold)
            {
                IsDragging = true;
                Runtime.Ui.CancelPress();
            }
            if (IsDragging) ScrollOffset = Math.Clamp(offsetAtPress - (at.X - pressX), 0f, (PageCount - 1) * PageWidth);
        }
        Record();
        if (!input.PointerUp && input.PointerHeld) return;
        tracking = false;
        if (!IsDragging) return;
        IsDragging = false;
        targetSlot = Math.Clamp(ReleaseSlot(), 0, PageCount - 1);
        SetPage(PageOf(targetSlot));
    }

    /// <summary>Keeps the offsets of the last <see cref="FlingWindow"/> seconds, and the one just before them.</summary>
    private void Record()
    {
        trail.Add((dragTime, ScrollOffset));
        while (trail.Count > 1 && trail[1].Time <= dragTime - FlingWindow) trail.RemoveAt(0);
    }

    private int ReleaseSlot()
    {
        var pages = ScrollOffset / PageWidth;
        var oldest = trail[0];
        var speed = (ScrollOffset - oldest.Offset) / Math.Max(FlingWindow, dragTime - oldest.Time);
        if (MathF.Abs(speed) > FlingSpeed) return (int)(speed > 0 ? MathF.Ceiling(pages) : MathF.Floor(pages));
        var forward = ScrollOffset > offsetAtPress;
        return (int)(forward ? MathF.Ceiling(pages - PageThreshold) : MathF.Floor(pages + PageThreshold));
    }

    private void Arrange()
    {
        if (content is null) return;
        var width = PageWidth;
        var p = content.Transform.LocalPosition;
        content.Transform.LocalPosition = p with { X = -ScrollOffset };
        for (var i = 0; i < content.ChildCount; i++)
        {
            var t = content.GetChild(i).Transform;
            t.LocalPosition = t.LocalPosition with { X = SlotOf(i) * width };
        }
    }

    private int SlotOf(int page) => RightToLeft ? PageCount - 1 - page : page;

    private int PageOf(int slot) => RightToLeft ? PageCount - 1 - slot : slot;

    private void SetPage(int page)
    {
        if (page == CurrentPage) return;
        CurrentPage = page;
        OnPageChanged.Invoke(page);
    }

    protected override void OnCloned(CloneMap map)
    {
        OnPageChanged = OnPageChanged.Copy();
        content = map.Remap(content);
        trail = [];
    }
}
