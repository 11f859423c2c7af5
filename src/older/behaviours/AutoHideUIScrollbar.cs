/// <summary>Hides the bar of the scroll view on its object while the content fits.</summary>
public sealed class AutoHideUIScrollbar : Behaviour
{
    /// <summary>A bar, and whether it is shown.</summary>
    public sealed class ScrollbarClass(Scrollbar bar)
    {
        public Scrollbar bar { get; } = bar;
        public bool active { get; set; } = true;
    }

    ScrollView? scrollRect;

    /// <summary>Whether the view also stops scrolling while its bar is hidden.</summary>
    public bool alsoDisableScrolling { get; set; }

    /// <summary>The share of the content in view above which it counts as fitting.</summary>
    public float disableRange { get; set; } = 0.99f;

    public ScrollbarClass? scrollbarVertical { get; private set; }

    public ScrollbarClass? scrollbarHorizontal { get; private set; }

    public void SetScrollBar(ScrollbarClass scrollbar, bool vertical)
    {
        if (scrollbar.active ? scrollbar.bar.Size > disableRange : scrollbar.bar.Size < disableRange)
            SetBar(scrollbar, !scrollbar.active, vertical);
    }

    public void SetBar(ScrollbarClass scrollbar, bool active, bool vertical)
    {
        scrollbar.bar.Object.Active = scrollbar.active = active;
        if (alsoDisableScrolling && scrollRect?.IsSideways == !vertical)
            scrollRect.CanScroll = active;
    }

    /// <summary>Hides the vertical bar, which still counts as shown.</summary>
    public void Hide() => scrollbarVertical?.bar.Object.Active = false;

    protected override void OnStart()
    {
        scrollRect = Object.Get<ScrollView>();
        if (scrollRect?.Bar is not { } bar)
            Log.Warning("Must have a horizontal or vertical scrollbar attached to the Scroll Rect for AutoHideUIScrollbar to work");
        else if (scrollRect.IsSideways)
            scrollbarHorizontal = new(bar);
        else
            scrollbarVertical = new(bar);
    }

    protected override void OnLateUpdate()
    {
        if (scrollbarVertical is not null)
            SetScrollBar(scrollbarVertical, vertical: true);
        if (scrollbarHorizontal is not null)
            SetScrollBar(scrollbarHorizontal, vertical: false);
    }
}
