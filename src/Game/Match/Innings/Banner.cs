namespace TarviCricket.Game.Match;

/// <summary>Big letters over the street that arrive with a pop. Hidden until there is something to say.</summary>
public sealed class Banner : Label
{
    const float PopSeconds = 0.28f, SmallestScale = 0.35f, Tilt = -7;

    static readonly IReadOnlyDictionary<string, SKColor> Colours = new Dictionary<string, SKColor>
    {
        ["4 Runs"] = Palette.Marigold,
        ["6 Runs"] = Palette.Marigold,
        ["Play"] = Palette.Marigold,
        ["Out!"] = Palette.Red,
        ["All Out!"] = Palette.Red,
    };

    double poppedAt;
    double hidesAt;

    /// <param name="aboveMiddle">By default it clears the far fielders' heads and stays below the strip kept for ads.</param>
    public Banner(float aboveMiddle = 225) : base("", TextStyles.Banner)
    {
        (IsPassive, Margin) = (true, new Insets(0, 0, 0, 2 * aboveMiddle));
        Hide();
    }

    /// <summary>Shows a text until it is hidden or replaced.</summary>
    public void Pop(string text) => Flash(text, float.PositiveInfinity);

    /// <summary>Shows a text for so many seconds of game time.</summary>
    public void Flash(string text, float seconds)
    {
        (Text, Colour) = (text, Colours.GetValueOrDefault(text, Palette.Cream));
        (poppedAt, hidesAt, Scale) = (Time.RealNow, Time.Now + seconds, SmallestScale);
        Show();
    }

    protected override void OnFrame()
    {
        var arrival = Ease.Overshoot.Apply((float)(Time.RealNow - poppedAt) / PopSeconds);
        (Scale, Rotation) = (float.Lerp(SmallestScale, 1, arrival), Tilt * (1 - arrival));
        if (Time.Now >= hidesAt)
            Hide();
    }
}
