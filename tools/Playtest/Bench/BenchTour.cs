using System.Diagnostics;

namespace TarviCricket.Playtest;

/// <summary>What is played while frames are timed.</summary>
static class BenchTour
{
    const double SecondsOnScreen = 3;

    /// <summary>The busiest screens, each reached by the controls that lead to it from the main menu.</summary>
    static readonly IReadOnlyList<(string Place, string[] Controls)> Screens =
    [
        ("main menu", []),
        ("arcade", ["loadMode1", "LoadArcadeMode1", "selectVenue(1)"]),
        ("tourney list", ["loadMode2"]),
        ("arena hub", ["loadMode3"]),
        ("career", ["showProfileScreen"]),
        ("challenges", ["ShowDailyChallenges"]),
        ("store", ["loadShop", $"loadScreen({StoreTabs.Coins})", $"loadScreen({StoreTabs.Bats})", "getItemHandler(2)"]),
        ("spin wheel", ["spinWheel"]),
    ];

    public static void Menus(GameDriver game, FrameMeter meter)
    {
        meter.Place = "title";
        SitThroughTitle(game);
        foreach (var (place, controls) in Screens)
        {
            while (game.Scene == SceneNames.Store)
                game.StepBack();
            game.ReachMainMenu();
            meter.Place = place;
            game.Wait(controls is [] ? SecondsOnScreen : 0);
            foreach (var control in controls)
            {
                game.Tap(control);
                game.Wait(SecondsOnScreen);
            }
        }

        game.Spin();
        game.WaitForSpinResult();
        game.Wait(SecondsOnScreen);

        meter.Place = "arena ladder";
        game.ReachLadder();
        game.Wait(SecondsOnScreen);

        meter.Place = "tourney";
        game.ReachTourney();
        game.Wait(SecondsOnScreen);
        game.StartTourneyMatch();

        meter.Place = "result";
        game.WinMatch();
        game.Wait(SecondsOnScreen);
    }

    /// <summary>A whole innings on each ground.</summary>
    public static void Matches(GameDriver game, FrameMeter meter)
    {
        foreach (var venue in Arena.All)
        {
            meter.Place = venue.Name;
            Replay(game, venue.Number);
        }
    }

    /// <summary>One more innings, from the result of the last, as a player who keeps tapping replay would have it.</summary>
    public static void Replay(GameDriver game, int venue)
    {
        game.ClearResult();
        game.StartArcade(venue: venue);
        game.BatOut(Skill.Regular);
    }

    /// <summary>At a window's pace, since the game's other threads use these seconds. Later frames get no rest.</summary>
    static void SitThroughTitle(GameDriver game)
    {
        var (clock, began) = (Stopwatch.StartNew(), Time.RealNow);
        while (game.Scene == SceneNames.Intro)
        {
            game.Step();
            if (TimeSpan.FromSeconds(Time.RealNow - began) - clock.Elapsed is { Ticks: > 0 } rest)
            {
                BetweenFrames.Begin(rest);
                Thread.Sleep(rest);
            }
        }
    }
}
