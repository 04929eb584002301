namespace TarviCricket.Game.Economy;

/// <summary>One item in the limelight, over its price and the button that buys it.</summary>
public sealed class OfferPopup : Popup
{
    readonly Showpiece showpiece = new("", 180) { Margin = new(0, 40, 0, Spacing.Wide) };
    readonly Paragraph about = new();
    readonly Figure price = new() { Colour = Palette.Marigold };

    public OfferPopup() : base("", width: 520) =>
        this.Hidden().Showing(showpiece, about, new Row(new PriceChip(price), buyBtn));

    public Button buyBtn { get; } = new PrimaryButton("Buy and use");

    public void Present(GearItem item, string picture, int coins) =>
        (Title.Text, about.Text, showpiece.Picture, price.Text) = (item.Name, item.About, picture, $"{coins}");
}
