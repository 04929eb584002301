/*
 * Moves a Pager's view so that it comes to rest on a whole page. OnCreate hooks up the arrows,
 * drags and wheel, and each of these ends in LerpToPage, which picks the target and sets _lerp.
 * OnUpdate then eases the view towards it until Arrive puts it exactly in place. A new drag clears
 * _lerp, so the easing does not pull against the pointer.
 */
namespace TarviCricket.Game.Art;

/// <summary>Turns the pages of the <see cref="Pager"/> that it is attached to: by arrow, wheel, flick or slow drag.</summary>
public abstract class ScrollSnap : Component
{
    const float fastSwipeThresholdTime = 0.3f;
    const float fastSwipeThresholdDistance = 100;
    const float decelerationRate = 10;
    const float CloseEnough = 0.5f;
    const string unselectedPage = "icons/page", selectedPage = "icons/page-current";

    /// <summary>A touchpad sends a whole stream of wheel steps for one gesture.</summary>
    const float SecondsBetweenWheelTurns = 0.35f;

    Image?[] _pageSelectionImages = [];
    bool _lerp;
    double _timeStamp;
    float _startPosition;
    double nextWheelTurn;

    public int CurrentPage { get; private set; }

    /// <summary>The page to open on, asked for each time the pager is shown.</summary>
    protected abstract int startingPage { get; }

    Pager Pager => (Pager)Node;

    ScrollView View => Pager.View;

    /// <summary>
    /// Jumps without easing: LerpToPage clamps the page and updates the arrows, then Arrive ends
    /// the easing before a frame of it runs.
    /// </summary>
    public void SetPage(int page)
    {
        LerpToPage(page);
        Arrive();
    }

    public void LerpToPage(int page)
    {
        (CurrentPage, _lerp) = (Clamped(page), true);
        // No arrow points past an end, and a single page shows neither.
        Pager.prevButton.SetActive(CurrentPage > 0);
        Pager.nextButton.SetActive(CurrentPage < Pager.PageCount - 1);
    }

    public void NextScreen() => LerpToPage(CurrentPage + 1);

    public void PreviousScreen() => LerpToPage(CurrentPage - 1);

    /// <summary>
    /// Exactly halfway goes to the lower page: at width 400, position 600 gives page 1 and 601
    /// gives page 2.
    /// </summary>
    public int GetNearestPage() => Clamped((int)Math.Ceiling(View.Position / Pager.PageWidth - 0.5f));

    public virtual void SetPageSelection(int page)
    {
        for (var i = 0; i < _pageSelectionImages.Length; i++)
            _pageSelectionImages[i]?.Picture = i == page ? selectedPage : unselectedPage;
    }

    protected override void OnCreate()
    {
        Pager.prevButton.Calls(PreviousScreen);
        Pager.nextButton.Calls(NextScreen);
        View.DragBegan += () => (_lerp, _timeStamp, _startPosition) = (false, Time.RealNow, View.Position);
        // The marks follow the drag, while CurrentPage stays put until the drag ends.
        View.Dragged += () => SetPageSelection(GetNearestPage());
        View.DragEnded += EndDrag;
        View.Wheeled += TurnByWheel;
        if (Pager.pageSelectionIcons is { } marks)
            CollectMarks(marks.Children);
    }

    protected override void OnEnable() => SetPage(startingPage);

    protected override void OnUpdate()
    {
        if (!_lerp)
            return;

        var target = CurrentPage * Pager.PageWidth;
        // Each frame covers a share of the remaining distance, about a sixth at 60 frames a
        // second, so CloseEnough is needed to finish.
        View.Position = float.Lerp(View.Position, target, decelerationRate * Time.RealDelta);
        SetPageSelection(GetNearestPage());
        if (Math.Abs(target - View.Position) < CloseEnough)
            Arrive();
    }

    int Clamped(int page) => Math.Max(0, Math.Min(page, Pager.PageCount - 1));

    void CollectMarks(IReadOnlyList<Node> marks)
    {
        // On a mismatch the array stays empty, so SetPageSelection has nothing to change and
        // paging still works.
        if (marks.Count != Pager.PageCount)
        {
            Log.Write("Different count of pages and selection icons - will not show page selection");
            return;
        }

        // A mark that is not an Image stays as null, so that indexes still match page numbers.
        _pageSelectionImages = [.. marks.Select(mark => mark as Image)];
        foreach (var (index, _) in _pageSelectionImages.Index().Where(mark => mark.Item is null))
            Log.Write($"Page selection icon at position {index} is missing Image component");
    }

    void Arrive()
    {
        (View.Position, View.Velocity, _lerp) = (CurrentPage * Pager.PageWidth, 0, false);
        SetPageSelection(CurrentPage);
    }

    void EndDrag()
    {
        var travel = View.Position - _startPosition;
        // A flick turns one page even if the view moved less than half a page. Slower, shorter or
        // view-wide drags settle on the nearest page instead.
        var isFlick = Time.RealNow - _timeStamp < fastSwipeThresholdTime
            && Math.Abs(travel) > fastSwipeThresholdDistance
            && Math.Abs(travel) < View.Width;
        LerpToPage(isFlick ? CurrentPage + Math.Sign(travel) : GetNearestPage());
    }

    void TurnByWheel(float steps)
    {
        if (Time.RealNow < nextWheelTurn)
            return;

        // Steps ignored during the wait do not lengthen it, so a long gesture turns a page about
        // every 0.35 seconds.
        nextWheelTurn = Time.RealNow + SecondsBetweenWheelTurns;
        LerpToPage(CurrentPage + Math.Sign(steps));
    }
}
