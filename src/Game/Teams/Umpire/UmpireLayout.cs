/*
 * Builds the hiring popup around one ContactUmpireScript, whose labels and buttons are the same
 * nodes that the layout places, so ShowTerms changes what is on screen directly.
 */
namespace TarviCricket.Game.Teams;

static class UmpireLayout
{
    public static void AddTo(MenuFrame menu)
    {
        var (price, hire) = (new Figure { Colour = Palette.Yellow }, new PrimaryButton("Hire now"));
        var umpire = new ContactUmpireScript
        {
            umpirePrice = price,
            Terms = new Paragraph { Width = 340 },
            Offer = new Column(new PriceChip(price), hire),
            Hired = new PrimaryButton("Thank you", "icons/check").Named("ok").With(new CloseBtnHandler()),
        };
        var portrait = new Portrait(Looks.Umpire, 210, 280) { Mood = PortraitMood.Signalling, Turn = 12 };
        // Wired last because each needs the other: the script's Offer holds this button, and the
        // button calls the script.
        hire.Calls(umpire.hireUmpireHandler);

        menu.AddPopup(PopupNames.Umpire, new Popup("Hire the umpire", width: 680).Closable().With(umpire)).Showing(
            new Row(
                new Card(portrait) { Fill = Palette.Raised },
                new Column(umpire.Terms, umpire.Offer, umpire.Hired) { Gap = Spacing.Wide })
            { Gap = Spacing.Wide });
    }
}
