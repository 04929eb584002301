/*
 * Checks that bad stored data costs as little as possible. One test plays until three save files
 * hold progress, then damages the files one by one and compares what survives through Progress.
 * The others feed in a match number off the ladder, a negative price and a prize too big for an
 * int.
 */
namespace TarviCricket.Tests;

public sealed class DamagedSavesTests
{
    const string Tourney = "KV_Tourneys_00.xml";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Any_one_damaged_file_lets_the_game_start_and_costs_no_other_files_progress(bool isTruncated)
    {
        using var game = new GameDriver();
        game.ReachTourney();
        game.StartTourneyMatch();
        game.WinMatch();
        game.Wait(1);
        Device.GameServices.SubmitScore(ArcadeBoards.BestInnings, 42);
        var progress = Progress();
        // A figure of zero would look the same after a loss, so the comparison below would prove
        // nothing.
        Assert.All(progress, kept => Assert.True(kept.Figure > 0));
        game.Quit();

        // The untouched tourneys' files are all alike, so the last one stands for them.
        var saves = Directory.GetFiles(game.DataFolder).ToDictionary(path => path, File.ReadAllBytes);
        // Starts at 1 because file 0 holds the tourney played above.
        var alike = Enumerable.Range(1, GameConstants.TourneyCount - 2).Select(GameConstants.TourneyFileName).ToList();
        foreach (var damaged in saves.Keys.Where(path => !alike.Exists(path.Contains)))
        {
            // Rewriting the whole set undoes the previous round's damage and whatever the game
            // saved since.
            foreach (var (path, content) in saves)
                File.WriteAllBytes(path, path != damaged ? content : isTruncated ? content[..(content.Length / 2)] : Garbage());

            game.Start();
            game.ReachMainMenu();
            var name = Path.GetFileName(damaged);
            Assert.Equal(progress.Where(kept => kept.File != name), Progress().Where(kept => kept.File != name));
            game.Quit();
        }
    }

    [Theory]
    [InlineData(-1, "Match 1 of 15")]
    [InlineData(99, "Match 15 of 15")]
    public void A_match_number_off_the_ladder_stands_for_its_nearest_rung(int stored, string match)
    {
        using var game = new GameDriver();
        game.ReachLadder();
        Arena.Numbered(1).StandAt(stored);
        game.Restart();
        game.ReachLadder();
        Assert.True(game.Sees(match));
    }

    [Fact]
    public void A_negative_price_pays_nothing_out_and_a_prize_never_empties_a_full_wallet()
    {
        using var game = new GameDriver();
        game.ReachLadder();
        (StoreConstants.coinBalance, DynamicConstants.hireUmpireAmount) = (600, -50);
        game.Tap("showUmpirePopup", "hireUmpireHandler");
        // The balance falls by 500 instead of rising by 50.
        Assert.Equal(100, StoreConstants.coinBalance);

        // 100 plus int.MaxValue would wrap round to a negative number.
        StoreConstants.Earn(int.MaxValue);
        Assert.Equal(int.MaxValue, StoreConstants.coinBalance);
    }

    static (string File, long Figure)[] Progress()
    {
        // Stays 0 unless the callback runs before the array is built.
        var best = 0L;
        Device.GameServices.LoadPlayerScore(ArcadeBoards.BestInnings, score => best = score);
        return
        [
            (Prefs.FileName, StoreConstants.coinBalance),
            (Tourney, GameConstants.tournaMents[0].teams[TournamentInfo.PlayerTeam].TeamPoints),
            (LocalGameServices.FileName, best),
        ];
    }

    static byte[] Garbage()
    {
        // The fixed seed gives the same 500 bytes on every run.
        var bytes = new byte[500];
        new Random(1).NextBytes(bytes);
        return bytes;
    }
}
