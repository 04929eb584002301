/*
 * Lays out a screen with a shelf of cards for bats, balls and stumps, and a row with the stump
 * switch, a progress bar and the play button. Choices go to the TempMatchLoader, which is attached
 * to the screen together with the two probes.
 */
namespace TarviCricket.Game.Core;

/// <summary>The developers' bench: the item loader, and the probes under it.</summary>
static class ItemLoaderLayout
{
    public static Node Build()
    {
        // The loader holds the same label objects that are placed on the shelves and in the switch
        // row, so text it sets on them appears there.
        var loader = new TempMatchLoader { batText = Echo(), ballText = Echo(), stumpText = Echo(), stumpActtext = Echo() };
        var probe = new TestScript { p_bar = new ProgressBar(width: 160) };
        var switches = new Row(
            Heading("Stump out", loader.stumpActtext),
            new SmallButton("On").Calls(loader.SetStumpOut, true),
            new SmallButton("Off").Calls(loader.SetStumpOut, false),
            new Spacer(),
            new Caption("Timer probe"),
            probe.p_bar,
            new Spacer(),
            new PrimaryButton("Play", "icons/play").Calls(loader.Play))
        { Anchor = Anchor.FillWidth };

        var screen = new MenuScreen("Item loader", back: () => Stage.Load(SceneNames.Menu));
        return screen.With(loader, probe, new TestFileAccess()).Showing(
            new Panel(new Column(
                Shelf(GearRange.Bats, TempMatchLoader.BatNames, loader.batText, loader.Bats),
                Shelf(GearRange.Balls, TempMatchLoader.BallNames, loader.ballText, loader.Balls),
                Shelf(GearRange.Stumps, TempMatchLoader.StumpNames, loader.stumpText, loader.Stumps),
                switches)
            { Gap = 20 }));
    }

    static Strong Echo() => new() { Colour = Palette.Yellow };

    static Column Heading(string kind, Label echo) => new(new Caption(kind), echo) { Width = 150, Gap = 2 };

    static CardButton Item(string name, string picture) =>
        new(new Column(new Image(picture, 80), new Caption(name)) { Gap = 2 }) { Width = 140, Padding = 10 };

    static Row Shelf(GearRange range, IReadOnlyList<string> names, Label echo, Action<string> choose)
    {
        // Pictures are numbered from 1 and the list from 0, so names[0] gets picture 1. The names
        // must therefore stand in the range's order. A tap passes the name on, not the number.
        var items = names.Select((name, index) => Item(name, range.PictureOf(index + 1)).Calls(choose, name));
        return new([Heading(range.Gear.Kind, echo), .. items]) { Anchor = Anchor.Left };
    }
}
