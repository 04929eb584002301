/*
 * Covers the development tools and the hint that a new bat can be afforded. The first two tests
 * switch the development flag through the driver's options and follow gear from the item loader
 * into the test match. The last two set coins and owned bats directly, then return to the menu to
 * see whether the hint comes up.
 */
namespace TarviCricket.Tests;

public sealed class DevToolsTests
{
    const string Hint = "Congratulations!";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_overlay_and_the_way_to_the_item_loader_exist_only_in_a_development_build(bool isDevelopment)
    {
        using var game = new GameDriver(GameDriver.UsualOptions with { IsDevelopment = isDevelopment });
        game.ReachMainMenu();
        Assert.Equal(isDevelopment, game.CanTap("items"));

        game.Tap("loadMode1");
        Assert.Equal(isDevelopment, Stage.Find<DebugValues>() is not null);
        Assert.All(
            ["CS: ArcadeModeScreen", "PS: SelectModeScreen", $"DT: {Input.DragThreshold}"],
            line => Assert.Equal(isDevelopment, game.Sees(line)));
    }

    [Fact]
    public void The_item_loader_takes_unbought_gear_into_the_test_match_and_no_further()
    {
        using var game = new GameDriver(GameDriver.UsualOptions with { IsDevelopment = true });
        var log = new List<string>();
        Log.Written += log.Add;
        game.ReachMainMenu();
        game.Tap("items", "Bats(Super)", "Balls(AirFill)", "Stumps(Brick)", "SetStumpOut(true)");
        // The word shows on screen, yet the match below still has SuperBat, so this name does not
        // replace the bat tapped before it.
        Stage.Find<TempMatchLoader>()!.Bats("plank");
        Assert.True(game.Sees("plank") && game.Sees("True"));
        Assert.Contains($"PDP: {game.DataFolder}", log);

        var bar = Stage.Find<TestScript>()!.p_bar;
        Assert.Equal(0, bar.Value);
        game.Wait(2);
        Assert.Equal(100, bar.Value);

        game.Tap("Play");
        game.WaitForScene("TestScene03");
        game.WaitForBall();
        Assert.Equal(
            (BatVariations.SuperBat, BallVariations.SoftRubberBall, StumpVariations.Bricks),
            (GameConstants.currentUsedBat, GameConstants.currentUsedBall, GameConstants.CurrentUsedStumps));

        // Loading the ordinary match scene must drop the loader's choice and bring back the wooden
        // plank, as no bat was bought.
        Stage.Load(SceneNames.Match);
        game.Wait(1);
        Assert.Equal(BatVariations.WoodenPlank, GameConstants.currentUsedBat);
    }

    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(1, 1, true)]
    [InlineData(1, 4, false)]
    public void The_bat_hint_needs_more_than_the_price_and_no_bought_bat(int coinsOverPrice, int ownedBat, bool isShown)
    {
        using var game = new GameDriver();
        game.ReachMainMenu();
        Gear.Bats.SetStatus(ownedBat, ItemStatus.Equipped);
        // With 0 over the price the hint stays away, so the balance must exceed it. Owning bat 4
        // blocks the hint, while bat 1 does not count as bought.
        StoreConstants.coinBalance = GearRange.Bats.PriceOf(2) + coinsOverPrice;
        game.Tap("loadMode1", "back");
        game.Step();
        Assert.Equal(isShown, game.Sees(Hint));
    }

    [Fact]
    public void The_bat_hint_waits_for_other_popups_leads_to_the_bats_and_never_comes_again()
    {
        using var game = new GameDriver();
        StoreConstants.coinBalance = 100_000;
        game.WaitForScene(SceneNames.Menu);
        game.Wait(1);
        // The coins suffice, but the permission popup is still open, so the hint must not yet be
        // marked as seen.
        Assert.False(MatchConstants.newBatPopupSeen);

        game.Tap("AskPermission", "shop");
        game.Wait(0.5);
        Assert.True(game.Scene == SceneNames.Store && game.Sees("Dhobi Bat"));
        Assert.Single(game.Analytics, hit => hit.Category == "Congratulation Unlocked Popup for Bat - Shown");

        // The restart proves that the mark outlives the session.
        game.Restart();
        game.WaitForScene(SceneNames.Menu);
        game.Wait(1);
        Assert.False(game.Sees(Hint));
    }
}
