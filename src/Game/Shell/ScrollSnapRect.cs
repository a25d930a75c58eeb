/*
 * Snaps a scroll view to whole pages by moving its content, not the pages themselves. Start
 * measures the pages first, because the jump, the glide and the nearest-page search all read the
 * stored page offsets. Arrow presses and finished drags both end in LerpToPage, which sets a
 * target; Update then moves the content there over several frames. The _lerp flag hands control
 * over: a new drag clears it and the release sets it again. The page icons follow the content's
 * present offset, while the arrows follow the target page.
 */
using System.Numerics;
using TouchCare.Platform.Core;
using TouchCare.Platform.Rendering;
using TouchCare.Platform.Storage;
using TouchCare.Platform.UI;

namespace TouchCare.Game.Shell;

/// <summary>
/// The level pager on a scroll view: one page per child of the content. Start: lays the pages out,
/// opens on the level last started and wires the arrows. A drag glides to the nearest page; a quick
/// flick turns one page. The arrows hide at the first and last page.
/// </summary>
public class ScrollSnapRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public int startingPage;
    public float fastSwipeThresholdTime = 0.3f;
    public int fastSwipeThresholdDistance = 100;
    public float decelerationRate = 10f;
    public GameObject? prevButton;
    public GameObject? nextButton;
    public Sprite? unselectedPage;
    public Sprite? selectedPage;
    public Transform? pageSelectionIcons;

    /// <summary>
    /// Page length along the scroll axis; a drag this long or longer does not count as a flick.
    /// </summary>
    private int _fastSwipeThresholdMaxLimit;
    private ScrollRect? _scrollRectComponent;
    private RectTransform? _scrollRectRect;
    private RectTransform? _container;
    private bool _horizontal;
    private int _pageCount;
    /// <summary>
    /// The page last jumped or sent to. It changes before the glide arrives, and stays put during a
    /// drag.
    /// </summary>
    private int _currentPage;
    private bool _lerp;
    private Vector2 _lerpTo;
    /// <summary>
    /// Content offset that brings each page into view, by child index: the negative of that child's
    /// own position.
    /// </summary>
    private readonly List<Vector2> _pagePositions = new();
    private bool _dragging;
    private float _timeStamp;
    private Vector2 _startPosition;
    private bool _showPageSelection;
    private int _previousPageSelectionIndex;
    /// <summary>
    /// Holds null for an icon without an Image, so that indexes still match the pages.
    /// </summary>
    private readonly List<Image?> _pageSelectionImages = new();

    public int CurrentPage => _currentPage;
    public int PageCount => _pageCount;
    public bool IsGliding => _lerp;

    protected override void Start()
    {
        _scrollRectComponent = gameObject.GetComponent<ScrollRect>();
        _scrollRectRect = RectTransform.Of(gameObject);
        _container = _scrollRectComponent?.content;
        if (_scrollRectComponent is null || _container is null)
        {
            Log.Warning("The pager needs a scroll view with its content");
            enabled = false;
            return;
        }
        _pageCount = _container.transform.childCount;
        // Equal flags mean both axes or neither, which leaves no single paging direction to
        // choose.
        if (_scrollRectComponent.horizontal == _scrollRectComponent.vertical)
        {
            Log.Warning("Confusing setting of horizontal/vertical direction. Default set to horizontal.");
            _horizontal = true;
        }
        else _horizontal = _scrollRectComponent.horizontal;
        _lerp = false;

        // Must come before SetPage and LerpToPage, which index the list filled here.
        SetPagePositions();
        SetPage(startingPage);
        InitPageSelection();
        SetPageSelection(startingPage);

        nextButton?.GetComponent<Button>()?.onClick.AddListener(NextScreen);
        prevButton?.GetComponent<Button>()?.onClick.AddListener(PreviousScreen);

        // The content already stands at startingPage, so opening on the stored level is a visible
        // glide from there. LerpToPage clamps a stored level beyond the last page.
        _currentPage = Prefs.GetInt(PrefKeys.Level);
        LerpToPage(_currentPage);
        UpdateArrows();
    }

    protected override void Update()
    {
        if (!_lerp || _container is null) return;
        // Covers a share of the remaining distance each frame, so the glide slows as it nears: at
        // rate 10 and 0.02 s a frame, one fifth. The cap of 1 stops a long frame from
        // overshooting.
        var t = Math.Min(decelerationRate * GameTime.deltaTime, 1f);
        var pos = Vector2.Lerp(_container.anchoredPosition, _lerpTo, t);
        _container.anchoredPosition = pos;
        // Shares of a distance never quite reach its end, so within half a unit (0.25 squared) the
        // content is put exactly on target. Clearing the velocity keeps leftover scroll speed from
        // moving it off again.
        if (Vector2.DistanceSquared(pos, _lerpTo) < 0.25f)
        {
            _container.anchoredPosition = _lerpTo;
            _lerp = false;
            if (_scrollRectComponent is not null) _scrollRectComponent.velocity = Vector2.Zero;
        }
        if (_showPageSelection) SetPageSelection(GetNearestPage());
    }

    public void SetPagePositions()
    {
        if (_container is null || _scrollRectRect is null) return;
        var rect = _scrollRectRect.rect;
        // The cast drops any fraction, so pages are laid out on whole units.
        var pageSize = (int)(_horizontal ? rect.width : rect.height);
        _fastSwipeThresholdMaxLimit = pageSize;
        var containerSize = _pageCount * pageSize;
        _container.sizeDelta = _horizontal ? new Vector2(containerSize, 0) : new Vector2(0, containerSize);
        var half = containerSize / 2;
        _container.anchoredPosition = _horizontal ? new Vector2(half, 0) : new Vector2(0, half);
        _pagePositions.Clear();
        for (var i = 0; i < _pageCount; i++)
        {
            var child = RectTransform.Of(_container.transform.GetChild(i).gameObject);
            // Three pages of 100 give half = 150 and x positions -100, 0 and 100, hence stored
            // offsets 100, 0 and -100. Vertically the order runs downwards, so y falls as the
            // index grows.
            var p = _horizontal
                ? new Vector2(i * pageSize + pageSize / 2 - half, 0)
                : new Vector2(0, half - pageSize / 2 - i * pageSize);
            child.anchoredPosition = p;
            _pagePositions.Add(-p);
        }
    }

    /// <summary>
    /// Jumps without a glide. It leaves _lerp alone, so a glide already under way would carry on to
    /// its old target.
    /// </summary>
    public void SetPage(int aPageIndex)
    {
        if (_pageCount == 0 || _container is null) return;
        aPageIndex = Math.Clamp(aPageIndex, 0, _pageCount - 1);
        _container.anchoredPosition = _pagePositions[aPageIndex];
        _currentPage = aPageIndex;
    }

    /// <summary>
    /// Since _currentPage moves to the target at once, a second arrow press during a glide counts
    /// from that target. Clamping makes a step past either end return to the end page.
    /// </summary>
    public void LerpToPage(int aPageIndex)
    {
        if (_pageCount == 0) return;
        aPageIndex = Math.Clamp(aPageIndex, 0, _pageCount - 1);
        _lerpTo = _pagePositions[aPageIndex];
        _lerp = true;
        _currentPage = aPageIndex;
    }

    public void InitPageSelection()
    {
        _showPageSelection = unselectedPage is not null && selectedPage is not null;
        if (!_showPageSelection) return;
        if (pageSelectionIcons is null || pageSelectionIcons.childCount != _pageCount)
        {
            Log.Warning("Different count of pages and selection icons - will not show page selection");
            _showPageSelection = false;
            return;
        }
        // No icon is marked yet; -1 also keeps the first SetPageSelection(0) from being skipped as
        // a repeat.
        _previousPageSelectionIndex = -1;
        _pageSelectionImages.Clear();
        for (var i = 0; i < pageSelectionIcons.childCount; i++)
        {
            var image = pageSelectionIcons.GetChild(i).gameObject.GetComponent<Image>();
            if (image is null) Log.Warning("Page selection icon at position " + i + " is missing Image component");
            _pageSelectionImages.Add(image);
        }
    }

    public void SetPageSelection(int aPageIndex)
    {
        // Called every frame of a glide or drag, so an unchanged page returns before touching the
        // pictures.
        if (!_showPageSelection || _previousPageSelectionIndex == aPageIndex) return;
        if (aPageIndex < 0 || aPageIndex >= _pageSelectionImages.Count) return;
        if (_previousPageSelectionIndex >= 0 && _pageSelectionImages[_previousPageSelectionIndex] is { } previous)
        {
            previous.sprite = unselectedPage;
            previous.SetNativeSize();
        }
        if (_pageSelectionImages[aPageIndex] is { } current)
        {
            current.sprite = selectedPage;
            current.SetNativeSize();
        }
        _previousPageSelectionIndex = aPageIndex;
    }

    public void NextScreen()
    {
        LerpToPage(_currentPage + 1);
        UpdateArrows();
    }

    public void PreviousScreen()
    {
        LerpToPage(_currentPage - 1);
        UpdateArrows();
    }

    /// <summary>The next arrow hides on the last page, the previous arrow on the first.</summary>
    private void UpdateArrows()
    {
        // With a single page both tests fail and both arrows hide.
        nextButton?.SetActive(_currentPage < _pageCount - 1);
        prevButton?.SetActive(_currentPage > 0);
    }

    public int GetNearestPage()
    {
        if (_container is null) return 0;
        var pos = _container.anchoredPosition;
        var nearest = _currentPage;
        var best = float.MaxValue;
        for (var i = 0; i < _pagePositions.Count; i++)
        {
            var d = Vector2.DistanceSquared(pos, _pagePositions[i]);
            // The strict comparison gives a tie to the lower page. Squared distances order the
            // same way as real ones, and with no pages the current page is returned.
            if (d < best)
            {
                best = d;
                nearest = i;
            }
        }
        return nearest;
    }

    public void OnBeginDrag(PointerEventData aEventData)
    {
        // Stops the glide so that Update does not pull the content against the finger.
        _lerp = false;
        _dragging = false;
    }

    public void OnDrag(PointerEventData aEventData)
    {
        if (_container is null) return;
        // The first move, not the start of the drag, sets the time and position a flick is
        // measured from.
        if (!_dragging)
        {
            _dragging = true;
            _timeStamp = GameTime.realtimeSinceStartup;
            _startPosition = _container.anchoredPosition;
        }
        else if (_showPageSelection) SetPageSelection(GetNearestPage());
    }

    public void OnEndDrag(PointerEventData aEventData)
    {
        if (_container is null) return;
        var pos = _container.anchoredPosition;
        // Positive means towards a later page on either axis: content moves left for the next
        // column, or up for the next row.
        var d = _horizontal ? _startPosition.X - pos.X : pos.Y - _startPosition.Y;
        // With pages of 800, moving the content from 0 to -150 within 0.2 s gives d = 150 and
        // turns to the next page, although the nearest page is still the old one. A slow, short or
        // page-long drag goes to the nearest page instead.
        if (GameTime.realtimeSinceStartup - _timeStamp < fastSwipeThresholdTime &&
            Math.Abs(d) > fastSwipeThresholdDistance && Math.Abs(d) < _fastSwipeThresholdMaxLimit)
        {
            if (d > 0) NextScreen();
            else PreviousScreen();
        }
        else
        {
            LerpToPage(GetNearestPage());
            UpdateArrows();
        }
        _dragging = false;
    }
}
