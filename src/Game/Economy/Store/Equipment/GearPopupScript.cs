namespace TarviCricket.Game.Economy;

/// <summary>The offer of one bat, ball or set of stumps. It only asks; <see cref="StoreUnlockerScript"/> sells.</summary>
public sealed class GearPopupScript(GearRange range) : Component
{
    int item;

    public required Label Name { get; init; }

    public required Label About { get; init; }

    public required Showpiece Picture { get; init; }

    public required Label Price { get; init; }

    public void Open(int offered)
    {
        item = offered;
        (Name.Text, About.Text) = (range[item].Name, range[item].About);
        (Picture.Picture, Price.Text) = (range.PictureOf(item), $"{range.PriceOf(item)}");
        Node.Show();
    }

    public void buyButtonHandler() => Events.Broadcast(range.Purchase, item - 1);
}
