/*
 * Builds the widgets of the daily challenges: the menu screen with its row of cards, and the
 * banner shown during a match. Each is wired here to the component that runs it,
 * DailyChallengesUIHandler for the screen and DailyChallangeManager for the banner. The two share
 * the pictures and the description style, so that a challenge looks alike in both places. The card
 * row starts empty, and the handler fills it by calling ChallengeCard once for each challenge.
 */
namespace TarviCricket.Game.Modes;

static class ChallengesLayout
{
    const float CardWidth = 340, CardHeight = 452;
    const float BannerWidth = 330;

    /// <summary>
    /// The keys must match the difficulty stored in a challenge letter for letter; PictureOf also
    /// uses them as picture names, so "easy" needs the picture "difficulty/easy".
    /// </summary>
    static readonly IReadOnlyDictionary<string, (string, SKColor)> Difficulties = new Dictionary<string, (string, SKColor)>
    {
        ["easy"] = ("Easy", Palette.Teal),
        ["medium"] = ("Medium", Palette.Blue),
        ["hard"] = ("Hard", Palette.Raised),
    };

    public static void AddTo(MenuFrame menu)
    {
        var screen = new MenuScreen("Daily challenges", back: BackBtnHandler.StepBack).Hidden();
        var handler = new DailyChallengesUIHandler { dailyChallengesScreen = screen, Cards = new Row { Gap = Spacing.Wide } };
        screen.Showing(new Column(
            handler.Cards,
            new Chip(new Image("icons/clock", 32), new Strong("Each pays as soon as it is done. Three new ones come a day later.")))
        { Gap = 32 });
        // The handler is attached to the menu's Screens and not to the hidden screen, as it has to
        // hear the message that opens that screen.
        menu.Screens.Holding(screen).With(handler);
        menu.Modes.ChallengesButton.Calls(handler.ShowDailyChallenges);
    }

    /// <summary>The match's banner, in the top left corner where no ball is played.</summary>
    public static Widget Banner()
    {
        var card = new Card { Width = BannerWidth, Padding = 10, Fill = Palette.Panel, Border = Palette.Marigold, BorderWidth = 3 };
        // The manager keeps references to the very widgets laid out below, so setting their text
        // or picture later changes the banner with no rebuilding.
        var manager = new DailyChallangeManager
        {
            dailyChallengeBanner = card,
            bannerDesc = Description("", size: 16, Align.Start),
            bannerReward = new Strong { Colour = Palette.Marigold },
            BannerPicture = new Image("", 72),
        };
        var text = new Column(
            new Label("Challenge done!", new(20, Palette.Marigold)).At(Anchor.Left),
            manager.bannerDesc,
            new Row(new Image("icons/coin", 24), manager.bannerReward) { Gap = 6, Anchor = Anchor.Left })
        { Gap = 0 };
        card.Add(new Row(manager.BannerPicture, text.Growing()) { Gap = 10, Anchor = Anchor.FillWidth });
        // Only the card is hidden. The manager hangs on the layer around it and can go on
        // listening while no banner shows.
        return new Layer(card.At(Anchor.TopLeft, Spacing.Edge).Hidden()) { IsPassive = true }.With(manager);
    }

    /// <summary>Empty for a difficulty that has no picture.</summary>
    public static string PictureOf(DailyChallenge challenge) =>
        Difficulties.ContainsKey(challenge.difficulty) ? $"difficulty/{challenge.difficulty}" : "";

    public static Widget ChallengeCard(DailyChallenge challenge)
    {
        // An unknown difficulty gives an empty heading on the plain card colour, in step with the
        // empty picture name from PictureOf, and does not throw.
        var (name, colour) = Difficulties.GetValueOrDefault(challenge.difficulty, ("", Palette.Card));
        var picture = new Card(new Column(new Heading(name), new Image(PictureOf(challenge), 170)) { Gap = 2 })
        {
            Fill = colour,
            Padding = Spacing.Tight,
            Anchor = Anchor.FillWidth,
        };
        var reward = new Row(new Image("icons/coin", 40), new Figure($"{challenge.reward}") { Colour = Palette.Marigold });
        // The result of this chain is dropped, because Holding and At change the row itself. The
        // row is stretched to the full width so that the spacer can push the tick and "Done" to
        // the far end.
        if (challenge.isComplete)
            reward.Holding(new Spacer(), new Image("icons/check", 36), new Strong("Done")).At(Anchor.FillWidth);

        var bar = new Card(reward) { Fill = challenge.isComplete ? Palette.Teal : Palette.Well, Padding = new Insets(20, 10) };
        // The description grows to take the height left between picture and bar, so cards with
        // long and short texts keep their bars level.
        return new Panel(
            new Column(picture, new Widget(Description(challenge.desc, size: 24, Align.Center)).Growing(), bar.At(Anchor.FillWidth))
            { Gap = Spacing.Tight, Anchor = Anchor.Fill })
        { Width = CardWidth, Height = CardHeight, Padding = Spacing.Normal };
    }

    static Label Description(string text, float size, Align align) =>
        new(text, new(size, Palette.White)) { Wraps = true, MayShorten = true, TextAlign = align, Anchor = Anchor.FillWidth };
}
