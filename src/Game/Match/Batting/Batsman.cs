/*
 * Starts each stroke on the drawn figure and the bat's volume together, and hands a new bat to
 * both while making this batsman the striker.
 */
namespace TarviCricket.Game.Match;

/// <summary>A child on strike: a figure that plays the stroke, and a bat's volume that swings with it.</summary>
public sealed class Batsman : Component
{
    bool isStriker;

    public required BatterFigure figure { get; init; }
    public required BatCollider myCollider { get; init; }

    public Animator batsmanAnimator => figure.Animator;

    public bool GetStriker() => isStriker;

    public void SetStriker(bool strike) => isStriker = strike;

    public void Play(BatsmanShots shotName)
    {
        figure.Play((int)shotName);
        // Entry and Stance have no swing, so for them the figure plays but the volume is left
        // alone.
        myCollider.Begin(shotName);
    }

    public void SetBat(BatVariations bat)
    {
        // The collider reads this shared value at contact, so the last call decides which bat
        // counts.
        GameConstants.currentUsedBat = bat;
        SetStriker(true);
        figure.Bat = bat;
        myCollider.hitSound = Sounds.OfBat(bat);
    }

    public void SetColors(SKColor bottomCol, SKColor headCol, SKColor shoesCol, SKColor stripesCol, SKColor topCol) =>
        figure.Look = figure.Look with
        {
            BottomColour = bottomCol,
            HeadwearColour = headCol,
            Shoes = shoesCol,
            Trim = stripesCol,
            TopColour = topCol,
        };
}
