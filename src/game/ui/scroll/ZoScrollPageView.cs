namespace LadleLane.Game;

/// <summary>A horizontal view of pages that centres the nearest one after a drag and reports which is selected.</summary>
public partial class ZoScrollPageView : Component
{
    private const string UnsupportedLayout = "目前只支持横向从左往右列表";

    public float gridSpace;
    public bool isSnap;

    /// <summary>
    /// The row fills the view: as many whole pages as fit, each in an equal share of it, and it never scrolls past its
    /// ends, so that the first and last pages do not stand alone in the middle of an empty view.
    /// </summary>
    public bool fillView;

    /// <summary>Pages shrink by <see cref="scaleCurve"/> as they leave the centre.</summary>
    public bool isScale;
    public Curve scaleCurve = Curve.Parse("0:1 1:0.5");

    private readonly List<Node> gridList = [];
    private readonly List<Vector2> gridCenterList = [];
    private Vector2 scrollHalfSize;
    private Vector2 gridSize;
    private float _pitch;
    private int _pagesInView = 1;
    private int curSelectIndex;

    public Action? OnScrollStartDrag { get; set; }

    public Action<int>? OnScrollEndDrag { get; set; }

    public Action<int>? OnSelectGridChanged { get; set; }

    private bool _bEnableUpdate;

    public bool EnableUpdate { get => _bEnableUpdate; set => _bEnableUpdate = value; }

    public Node ContentView
    {
        get => Scroll.Content;
        set => Scroll.Content = value;
    }

    private ScrollRect Scroll => field ??= GetComponent<ScrollRect>()!;

    /// <summary>The place on the content that lies in the middle of the viewport.</summary>
    private float ViewCenter => scrollHalfSize.X + Math.Abs(ContentView.AnchoredPosition.X);

    public void SetDragEnable(bool enable) => Scroll.Horizontal = Scroll.Vertical = enable;

    public void SetPosition(Vector2 position) => ContentView.AnchoredPosition = position;

    /// <summary>
    /// Where the content comes to rest when it is sent to a position that would put a page in the middle of the view.
    /// A row that fills the view stops where that page shows among whole neighbours, as near the middle as its ends allow.
    /// </summary>
    public Vector2 Resting(Vector2 position) =>
        fillView && gridList.Count > 0 ? position with { X = RestingX((int)MathF.Round(-position.X / (gridSize.X + gridSpace))) } : position;

    /// <summary>Lays the content's children out as pages; call it again after adding or removing some.</summary>
    public void UpdateLayout()
    {
        gridList.Clear();
        gridCenterList.Clear();
        gridList.AddRange(ContentView.Children);
        scrollHalfSize = (Scroll.Viewport ?? Node).Rect.Size / 2;
        if (gridList.Count == 0)
        {
            return;
        }

        gridSize = gridList[0].Rect.Size;
        _pitch = gridSize.X + gridSpace;
        var lead = scrollHalfSize.X - gridSize.X / 2;
        if (fillView)
        {
            _pagesInView = Math.Clamp((int)(2 * scrollHalfSize.X / _pitch), 1, gridList.Count);
            _pitch = Math.Max(_pitch, 2 * scrollHalfSize.X / _pagesInView);
            lead = (_pitch - gridSize.X) / 2;
        }

        var y = gridList[0].AnchoredPosition.Y;
        ContentView.SetUI_Width(Math.Max(2 * lead + gridList.Count * _pitch - (_pitch - gridSize.X), 2 * scrollHalfSize.X));
        ContentView.SetUI_X(0);
        foreach (var (i, page) in gridList.Index())
        {
            page.AnchorMin = page.AnchorMax = page.Pivot = Vector2.UnitY;
            page.AnchoredPosition = new Vector2(lead + _pitch * i, y);
            gridCenterList.Add(page.AnchoredPosition + gridSize / 2);
        }

        if (isScale)
        {
            UpdateScale();
        }

        EnableUpdate = true;
        curSelectIndex = 0;
    }

    public void UpdateSelectGrid()
    {
        if (NearestPage() is { } index && index != curSelectIndex && IsNearView(index))
        {
            curSelectIndex = index;
            OnSelectGridChanged?.Invoke(index);
        }
    }

    public void UpdateScale()
    {
        foreach (var i in ActivePages().Where(IsNearView))
        {
            var scale = scaleCurve.Evaluate(OffsetOf(i) / scrollHalfSize.X * 0.5f);
            gridList[i].LocalScale = new Vector3(scale, scale, 1);
            gridList[i].AnchoredPosition = gridCenterList[i] + gridSize * new Vector2(-scale / 2, scale / 2 - 1);
        }

        UpdateSelectGrid();
    }

    protected override void Created()
    {
        // Each of the two things it cannot lay out is reported on its own.
        if (!Scroll.Horizontal)
        {
            Log.Error(UnsupportedLayout);
        }

        if (ContentView.Pivot.X > 0)
        {
            Log.Error(UnsupportedLayout);
        }

        UpdateLayout();
    }

    protected override void Tick()
    {
        TickMove();
        if (!EnableUpdate)
        {
            return;
        }

        TickSnap();
        if (isScale)
        {
            UpdateScale();
        }
        else
        {
            UpdateSelectGrid();
        }
    }

    /// <summary>The content's x at which a page shows in a row that fills the view.</summary>
    private float RestingX(int page) => -Math.Clamp(page - (_pagesInView - 1) / 2, 0, gridList.Count - _pagesInView) * _pitch;

    private IEnumerable<int> ActivePages() =>
        Enumerable.Range(0, gridList.Count).Where(i => gridList[i].IsAlive() && gridList[i].ActiveSelf);

    private int? NearestPage() => ActivePages().Cast<int?>().MinBy(i => OffsetOf(i!.Value));

    private float OffsetOf(int page) => Math.Abs(ViewCenter - gridCenterList[page].X);

    private bool IsNearView(int page) => OffsetOf(page) <= scrollHalfSize.X + gridSize.X;
}
