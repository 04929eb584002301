namespace TarviCricket.Game.Match;

/// <summary>The coins that a struck thing has paid, springing up over it. It belongs in a layer as large as the window.</summary>
public sealed class CoinPopUp : Row
{
    const float ShownSeconds = 0.85f, SpringSeconds = 0.25f, RisePerSecond = 34;

    /// <summary>In canvas units: above the thing, and the farthest from the middle that is still all on screen.</summary>
    const float Lift = 34, Reach = 540;

    readonly Label text = new("", TextStyles.Outlined(28, Palette.Green)) { TextAlign = Align.Center };
    double shownAt;

    public CoinPopUp()
    {
        Gap = Spacing.Tight;
        this.Holding(new Image("icons/coin", 52), text).Hide();
    }

    /// <summary>The point of the street that it stands over.</summary>
    public Vector3 Position
    {
        set
        {
            var offset = StreetPlan.Camera.Project(value) - new Vector2(Viewport.ReferenceWidth, Viewport.ReferenceHeight) / 2;
            var (across, down) = (Math.Clamp(offset.X, -Reach, Reach), offset.Y - Lift);
            Margin = new(across, down, -across, -down);
        }
    }

    public IEnumerator<Wait> DisplayExtrasHitCoins(string CoinEffect, SKColor col)
    {
        (text.Text, text.Colour, shownAt, Scale) = ($"{CoinEffect}\nCoins", col, Time.Now, 0);
        Show();
        yield return Wait.Seconds(ShownSeconds);
        Hide();
    }

    protected override void OnFrame()
    {
        var seconds = (float)(Time.Now - shownAt);
        (Scale, Shift) = (Ease.Overshoot.Apply(seconds / SpringSeconds), new(0, -RisePerSecond * seconds));
    }
}
