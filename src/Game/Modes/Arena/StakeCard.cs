/*
 * Draws one stake as a picture, an amount and the prize it would win, and keeps a row of such
 * cards down to a single ticked one. A click goes through SwitchOn, which walks the parent's
 * children, so the card must already sit in a row.
 */
namespace TarviCricket.Game.Modes;

/// <summary>One of the stakes on offer, with what it would win.</summary>
public sealed class StakeCard : CardButton
{
    readonly Image heap;
    readonly Label amount = new Figure();
    readonly Label prize = new Caption { Colour = Palette.Cream };
    readonly Node tick = new Image("icons/check", 32).At(Anchor.TopRight);

    public StakeCard(string picture)
    {
        (Width, Padding, heap) = (196, 10, new Image(picture, 104));
        this.Holding(new Column(heap, amount, prize) { Gap = 0 }, tick);
    }

    public bool IsOn => tick.IsActive;

    public override void Click()
    {
        // Switching on comes before base.Click, so whatever the click sets off finds IsOn already
        // true here and false on the siblings.
        SwitchOn();
        base.Click();
    }

    /// <summary>Only one card of a row is on at a time.</summary>
    public void SwitchOn()
    {
        foreach (var card in Parent!.Children.OfType<StakeCard>())
        {
            card.tick.SetActive(card == this);
            (card.Colour, card.Ring) = card == this ? (Palette.Teal, Palette.Marigold) : (Palette.Card, default);
        }
    }

    /// <summary>
    /// Affordability changes only the colour and the opacity; the tick stays as it was.
    /// </summary>
    public void Show(int stake, bool isAffordable)
    {
        (amount.Text, prize.Text) = ($"{stake}", $"Win {stake * BettingScreenScript.StakesPaidForWin}");
        (amount.Colour, heap.Opacity) = isAffordable ? (Palette.Yellow, 1) : (Palette.Lilac, 0.35f);
    }
}
