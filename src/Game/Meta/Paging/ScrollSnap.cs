namespace TarviCricket.Game.Meta;

/// <summary>Turns the pages of the <see cref="Pager"/> that it is attached to: by arrow, wheel, flick or slow drag.</summary>
public abstract class ScrollSnap : Component
{
    const float fastSwipeThresholdTime = 0.3f;
    const float fastSwipeThresholdDistance = 100;
    const float decelerationRate = 10;
    const float CloseEnough = 0.5f;

    /// <summary>A touchpad sends a whole stream of wheel steps for one gesture.</summary>
    const float SecondsBetweenWheelTurns = 0.35f;

    bool isGliding;
    (double Time, float Position) dragStart;
    double nextWheelTurn;

    public int CurrentPage { get; private set; }

    /// <summary>The page to open on, asked for each time the pager is shown.</summary>
    protected abstract int StartPage { get; }

    Pager Pager => (Pager)Node;

    ScrollView View => Pager.View;

    public void SetPage(int page)
    {
        LerpToPage(page);
        Arrive();
    }

    public void LerpToPage(int page)
    {
        (CurrentPage, isGliding) = (Clamped(page), true);
        Pager.Previous.SetActive(CurrentPage > 0);
        Pager.Next.SetActive(CurrentPage < Pager.PageCount - 1);
    }

    public void NextScreen() => LerpToPage(CurrentPage + 1);

    public void PreviousScreen() => LerpToPage(CurrentPage - 1);

    public int GetNearestPage() => Clamped((int)Math.Ceiling(View.Position / Pager.PageWidth - 0.5f));

    public virtual void SetPageSelection(int page) => Pager.Mark(page);

    protected override void OnCreate()
    {
        Pager.Previous.Calls(PreviousScreen);
        Pager.Next.Calls(NextScreen);
        View.DragBegan += () => (isGliding, dragStart) = (false, (Time.RealNow, View.Position));
        View.Dragged += () => SetPageSelection(GetNearestPage());
        View.DragEnded += EndDrag;
        View.Wheeled += TurnByWheel;
    }

    protected override void OnEnable() => SetPage(StartPage);

    protected override void OnUpdate()
    {
        if (!isGliding)
            return;

        var target = CurrentPage * Pager.PageWidth;
        View.Position = float.Lerp(View.Position, target, decelerationRate * Time.RealDelta);
        SetPageSelection(GetNearestPage());
        if (Math.Abs(target - View.Position) < CloseEnough)
            Arrive();
    }

    int Clamped(int page) => Math.Max(0, Math.Min(page, Pager.PageCount - 1));

    void Arrive()
    {
        (View.Position, View.Velocity, isGliding) = (CurrentPage * Pager.PageWidth, 0, false);
        SetPageSelection(CurrentPage);
    }

    void EndDrag()
    {
        var travel = View.Position - dragStart.Position;
        var isFlick = Time.RealNow - dragStart.Time < fastSwipeThresholdTime
            && Math.Abs(travel) > fastSwipeThresholdDistance
            && Math.Abs(travel) < View.Width;
        LerpToPage(isFlick ? CurrentPage + Math.Sign(travel) : GetNearestPage());
    }

    void TurnByWheel(float steps)
    {
        if (Time.RealNow < nextWheelTurn)
            return;

        nextWheelTurn = Time.RealNow + SecondsBetweenWheelTurns;
        LerpToPage(CurrentPage + Math.Sign(steps));
    }
}

/// <summary>The pager of the tourney list, which reopens on the page that it showed last.</summary>
public sealed class ScrollSnapRect2 : ScrollSnap
{
    public static int lastPageUsed;

    protected override int StartPage => lastPageUsed;

    public override void SetPageSelection(int page) => base.SetPageSelection(lastPageUsed = page);
}

/// <summary>The pager of the daily rewards, which opens on the day that can be claimed.</summary>
public sealed class ScrollSnapRect3(Func<int> currentDay) : ScrollSnap
{
    public const float PageWidth = 300;

    protected override int StartPage => currentDay();
}
