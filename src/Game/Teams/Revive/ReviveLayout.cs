/*
 * Builds the hidden revive popup and returns the script that drives it. The clock is made first
 * because the script requires it, and the script is attached before the content is filled in
 * because the buttons call its methods.
 */
namespace TarviCricket.Game.Teams;

static class ReviveLayout
{
    public static ReviveScript Build()
    {
        var clock = new ClockFace(190, new Image("icons/wicket", 116));
        var popup = new Popup("One more chance?", width: 620).Hidden();
        var revive = popup.Attach(new ReviveScript { clock = clock });
        popup.Showing(
            new Row(
                new Portrait(Looks.Player, 160, 200) { Mood = PortraitMood.Sad },
                clock,
                new Portrait(Looks.Umpire, 160, 200)),
            new Paragraph("That was your last wicket. Watch a short video\nand the umpire will look the other way."),
            new Row(
                new SecondaryButton("End innings").Calls(revive.Skip),
                new PrimaryButton("Watch and bat on", "icons/video").Calls(revive.WatchVideo)));
        return revive;
    }
}
