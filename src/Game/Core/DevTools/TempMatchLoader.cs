/*
 * Turns the names of bats, balls and stumps into positions in the lists below, casts those to the
 * equipment enums and stores them in `GameConstants`. `OnStart` goes the other way and shows what
 * is already chosen. `Play` sets the innings rules, then loads the test match, where
 * `GameConstants.GetEquipment` leaves these choices alone.
 */
namespace TarviCricket.Game.Core;

/// <summary>Lets a developer take any bat, ball and stumps into a test match, owned or not.</summary>
public sealed class TempMatchLoader : Component
{
    const float PlayDelay = 0.1f;

    // Each list is in the order of its enum, and so of the store.
    public static readonly IReadOnlyList<string> BatNames = ["Plank", "Dhobi", "Pipe", "Plastic", "Rookie", "Super"];
    public static readonly IReadOnlyList<string> BallNames = ["OverUsed", "2Pattern", "AirFill", "HardRubber", "Best"];
    public static readonly IReadOnlyList<string> StumpNames = ["Stick", "Tyre", "Brick", "Basket"];

    public required Label batText { get; init; }

    public required Label ballText { get; init; }

    public required Label stumpText { get; init; }

    public required Label stumpActtext { get; init; }

    public void Bats(string name) =>
        Choose(name, BatNames, batText, item => GameConstants.currentUsedBat = (BatVariations)item);

    public void Balls(string name) =>
        Choose(name, BallNames, ballText, item => GameConstants.currentUsedBall = (BallVariations)item);

    public void Stumps(string name) =>
        Choose(name, StumpNames, stumpText, item => GameConstants.CurrentUsedStumps = (StumpVariations)item);

    /// <summary>
    /// Only the label changes here; no setting is written.
    /// </summary>
    public void SetStumpOut(bool isOn) => stumpActtext.Text = $"{isOn}";

    /// <summary>The test match is a five-wicket arcade innings.</summary>
    public void Play() => After(PlayDelay, () =>
    {
        // The mode and innings limits are set before the scene is asked for, so the match finds
        // them in place.
        ArcadeModeSettings.arcadeMode1Settings();
        Stage.Load(SceneNames.TestMatch);
    });

    protected override void OnStart()
    {
        batText.Text = BatNames.ElementAtOr((int)GameConstants.currentUsedBat, "");
        ballText.Text = BallNames.ElementAtOr((int)GameConstants.currentUsedBall, "");
        stumpText.Text = StumpNames.ElementAtOr((int)GameConstants.CurrentUsedStumps, "");
    }

    /// <summary>
    /// The position is the enum value: "Pipe" is at 2, which casts to `MetalPipe`. A name not in
    /// the list gives -1, so the label shows it but the equipment stays as it was.
    /// </summary>
    static void Choose(string name, IReadOnlyList<string> names, Label echo, Action<int> equip)
    {
        echo.Text = name;
        if (names.ToList().IndexOf(name) is >= 0 and var item)
            equip(item);
    }
}
