/*
 * Builds the street arena part of the menu. A TarviKaRajaUIHandler comes first, holding one hidden
 * ladder screen per arena, because the arena cards and the unlock offers call into it. The cards
 * go into the ArenaHub, each with an ArenaStatusScript that keeps its padlock, crown and status up
 * to date. The betting, reset and unlock popups are registered with the menu, the last two under
 * names made from the arena's id.
 */
namespace TarviCricket.Game.Modes;

/// <summary>The street arenas in the menu: the hub, the three ladders and their popups.</summary>
static class ArenaLayout
{
    const float PictureWidth = 352, PictureHeight = 264;

    public static void AddTo(MenuFrame menu)
    {
        var hub = menu.Screens.Attach(new TarviKaRajaUIHandler
        {
            Team = menu.Team,
            Ladders = Arena.All.ToDictionary(
                arena => arena, arena => menu.Screens.Add(LadderLayout.Build(arena, menu.Team).Hidden())),
        });
        menu.Screens.Attach(new Tarvi1Script());
        menu.Team.OnTypeChosen(hub.teamType1Selected, hub.teamType2Selected);

        // Zip pairs arenas and loaders by position and stops at the shorter list: a fourth arena
        // would get no card until a fourth loader stands here.
        var cards = Arena.All.Zip<Arena, Action, Node>([hub.loadTarvi1, hub.loadTarvi2, hub.loadTarvi3], (arena, open) =>
            ArenaCard(arena).Calls(open).Calls(TarviKaRajaUIHandler.tarviLoadforGA, arena.Number));
        menu.ArenaHub.Add(new MenuScreen("Tarvi Ka Raja").Showing(new Row(cards) { Gap = Spacing.Wide }));

        BettingLayout.AddTo(menu);
        foreach (var arena in Arena.All)
            menu.AddPopup(PopupNames.NewOrContinue(arena.Id), ResetQuestion(arena));
        // Skips the first arena, which opens with any bat and so has nothing to unlock.
        foreach (var arena in Arena.All.Skip(1))
            menu.AddPopup(PopupNames.Unlock(arena.Id), UnlockOffer(arena, hub));
    }

    static ChoiceCard ArenaCard(Arena arena)
    {
        // The script switches these nodes, so the very same objects must be placed on the card
        // below.
        var status = new ArenaStatusScript(arena)
        {
            Padlock = new Box(new Image("icons/lock", 96)) { Fill = Palette.Dim, Radius = 18, Anchor = Anchor.Fill },
            Crown = new Image("trophies/arena-crown", 110).At(Anchor.TopRight, -12, -48).With(new SetAlphaHitThreshold()),
            Status = new Strong { Colour = Palette.Yellow },
        };
        var picture = new Widget(new Image(Venue.Of(arena).Picture, PictureWidth, PictureHeight), status.Padlock, status.Crown);
        // BatThatUnlocks also decides the padlock in ArenaStatusScript, so the bat named here is
        // the one whose purchase opens the arena. The first arena has no such bat and just
        // pictures bat 1.
        var key = arena.Number == 1 ? Key(bat: 1, "Opens with any bat") : BatNeeded(ModesUnlockScript.BatThatUnlocks(arena));
        var footer = new Well(key) { Height = 76, Anchor = Anchor.FillWidth };
        return new ChoiceCard(picture, arena.Name, Venue.Of(arena).About, width: 384, status.Status, footer).With(status);
    }

    static Row BatNeeded(int bat) => Key(bat, $"Opens with the {GearRange.Bats[bat].Name}");

    static Row Key(int bat, string text) => new(new Image(GearRange.Bats.PictureOf(bat), 60), new Caption(text));

    static Popup ResetQuestion(Arena arena)
    {
        var question = new Popup($"You rule {arena.Name}!", width: 640).Showing(
            new Image("trophies/arena-crown", 180),
            new Paragraph("Do you want to play it again? Starting over clears your progress in all three arenas."),
            new Row(
                new SecondaryButton("Reset all three").Calls(TournamentNewContinueHandler.yesTarviModeTapped),
                new PrimaryButton("Keep my progress").Calls(TournamentNewContinueHandler.noTarviModeTapped)));
        // Closing the popup runs the same method as "Keep my progress", so progress is cleared
        // only by the button that says so.
        return question.Closable(TournamentNewContinueHandler.noTarviModeTapped);
    }

    static Popup UnlockOffer(Arena arena, TarviKaRajaUIHandler hub) =>
        UnlockLayout.Offer(arena, arena.Name, new Image(Venue.Of(arena).Picture, 240, 180), unlocked: () => hub.Open(arena));
}
