/*
 * Wires the six cups into the menu, giving a cup's rules object to its screen, view and popups
 * alike. The rules go into Screens before the cup screens, because both hear the event that opens
 * a cup and a screen's refresh reads what the rules have just set. Cups 2 and 5 get no results
 * component here.
 */
namespace TarviCricket.Game.Cups;

/// <summary>The six cups in the menu. No button leads to them: their events do.</summary>
static class CupLayout
{
    public static void AddTo(MenuFrame menu)
    {
        var (cup1, cup2, cup3) = (new Tournament1Script(), new Tournament2Script(), new Tournament3Script());
        var (cup4, cup5, cup6) = (new Tournament4Script(), new Tournament5Script(), new Tournament6Script());
        menu.Screens
            .With(cup1, cup2, cup3, cup4, cup5, cup6)
            .With(new Tournament1Results(cup1), new Tournament3Results(cup3))
            .With(new Tournament4Results(cup4), new Tournament6Results(cup6));

        CupUIScript[] screens =
        [
            new Tournament1UIScript(cup1, new TableView(cup1, menu)),
            new Tournament2UIScript(cup2, new LadderView(cup2, menu)),
            new Tournament3UIScript(cup3, new TableView(cup3, menu)),
            new Tournament4UIScript(cup4, new TableView(cup4, menu)),
            new Tournament5UIScript(cup5, new LadderView(cup5, menu)),
            new Tournament6UIScript(cup6, new TableView(cup6, menu)),
        ];
        // The hub must already be in Screens: with a null hub the first CupScreens entry would
        // throw.
        var hub = menu.Screens.Get<TournamentModeUIHandler>()!;
        foreach (var screen in screens)
        {
            var cup = screen.Rules.Cup;
            hub.CupScreens[cup] = menu.Screens.Add(screen.View.With(new CupInFocus(cup), screen).Hidden());
            CupPopups.AddTo(menu, screen.Rules, screen.View.Launcher);
        }
    }
}
