/*
 * Walks through the menu screens and back out, by key and by button, and turns the pages of the
 * tourney list. The constructor brings each test to the main menu, where all walks begin. Walk
 * does the work for both theories and takes the way of stepping back as an argument, so one table
 * of routes covers the key and the buttons.
 */
namespace TarviCricket.Tests;

public sealed class NavigationTests : IDisposable
{
    readonly GameDriver game = new();

    public NavigationTests() => game.ReachMainMenu();

    public void Dispose() => game.Dispose();

    /// <summary>The taps that lead in, and a control of each screen on the way out.</summary>
    public static TheoryData<string, string> Walks => new()
    {
        { "loadMode1 LoadArcadeMode1 selectVenue(2)", "LoadArcadeMode1 loadMode1" },
        { "showProfileScreen", "loadMode1" },
        { "loadMode3 loadTarvi2", "loadTarvi1 loadMode1" },
        { "loadMode3 loadTarvi1", "loadTarvi1 loadMode1" },
        { "loadMode3 loadTarvi1 teamNamePlayButton", "loadTarvi1 loadMode1" },
        { "loadMode3 loadTarvi1 teamNamePlayButton teamType1Selected showManageTeamScreen", "playGame loadTarvi1 loadMode1" },
        { "loadMode2 tourneyLoad(0)", "tourneyLoad(0) loadMode1" },
        {
            "loadMode2 tourneyLoad(0) teamNamePlayButton teamType2Selected SkipAction",
            "SkipAction teamType1Selected tourneyLoad(0) loadMode1"
        },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void The_back_key_walks_out_screen_by_screen(string wayIn, string wayOut) => Walk(wayIn, wayOut, game.StepBack);

    /// <summary>
    /// Taps back where the screen has such a button and close where it has none, with no wait in
    /// between.
    /// </summary>
    [Theory]
    [MemberData(nameof(Walks))]
    public void The_buttons_walk_the_same_way_however_fast_they_are_tapped(string wayIn, string wayOut) =>
        Walk(wayIn, wayOut, () => game.Tap(game.CanTap("back") ? "back" : "close"));

    [Fact]
    public void A_second_press_of_the_key_within_half_a_second_is_dropped()
    {
        game.Tap("loadMode1", "LoadArcadeMode1");
        game.StepBack();
        game.Wait(0.3);
        // Back is a bare press and comes too soon here. StepBack leaves enough time around its
        // press, as the two in a row below both count.
        game.Back();
        Assert.True(game.CanTap("LoadArcadeMode1"));

        game.StepBack();
        game.StepBack();
        Assert.Equal(SceneNames.Intro, game.Scene);
    }

    [Fact]
    public void The_pager_turns_by_arrow_and_flick_and_offers_every_way_there_is()
    {
        game.Tap("loadMode2");
        Assert.False(game.CanTap("PreviousScreen"));

        // The same 200 units to the left: over 0.6 seconds the page springs back to 0, over 0.2
        // seconds it turns to 1.
        game.Drag(new(700, 400), new(500, 400), seconds: 0.6);
        Assert.Equal((0, false, true), Page());
        game.Drag(new(700, 400), new(500, 400), seconds: 0.2);
        Assert.Equal((1, true, true), Page());
        game.Tap("NextScreen", "NextScreen");
        Assert.Equal((3, true, false), Page());
        Assert.True(game.CanTap("tourneyLoad(14)"));
    }

    (int Number, bool HasPrevious, bool HasNext) Page()
    {
        // Lets the page come to rest before its number and arrows are read.
        game.Wait(1);
        return (ScrollSnapRect2.lastPageUsed, game.CanTap("PreviousScreen"), game.CanTap("NextScreen"));
    }

    void Walk(string wayIn, string wayOut, Action stepBack)
    {
        game.Tap(wayIn.Split(' '));
        // One step back for every control listed. Steps can be fewer than the taps that led in, as
        // with selectVenue(2): three taps, two steps.
        foreach (var control in wayOut.Split(' '))
        {
            stepBack();
            Assert.True(game.CanTap(control), $"No {control}. {game.Look()}");
        }
    }
}
