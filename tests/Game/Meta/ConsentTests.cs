/*
 * Follows the consent popup, and the update offer that goes before it, through restarts and a lost
 * network. Whether ads have started is read from the banner, which can be tapped once they run.
 * The popup's answer decides about the current session, and a restart shows what was remembered.
 */
namespace TarviCricket.Tests;

public sealed class ConsentTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void No_ad_starts_before_the_popup_is_answered_and_it_is_never_shown_twice()
    {
        game.WaitForScene(SceneNames.Menu);
        game.StepBack();
        // The back key has left the popup open, and closing it this way starts no ads in this
        // session. The next start counts the question as asked.
        game.Tap("GAPermissionClose");
        game.Wait(1);
        Assert.Equal(SceneNames.Menu, game.Scene);
        Assert.False(game.CanTap("banner") || Device.Ads.IsRewardedVideoAvailable || PermissionScript.HasAskedForPermission);

        game.Restart();
        game.WaitForScene(SceneNames.Menu);
        game.Wait(0.2);
        Assert.True(game.CanTap("banner") && game.CanTap("loadMode1") && PermissionScript.HasAskedForPermission);

        game.StepBack();
        Assert.Equal((SceneNames.Intro, false), (game.Scene, game.CanTap("banner")));
    }

    [Fact]
    public void Consent_given_offline_starts_the_ads_when_the_network_is_back()
    {
        game.SetNetwork(false);
        game.ReachMainMenu();
        game.Wait(12);
        Assert.False(game.CanTap("banner"));

        game.SetNetwork(true);
        game.WaitUntil(() => game.CanTap("banner"), atMostSeconds: 5);
    }

    [Fact]
    public void A_newer_version_is_offered_three_times_in_all_and_the_consent_step_waits_for_the_answer()
    {
        // The version is set after the configuration has loaded, so that the load cannot replace
        // it.
        game.WaitUntil(() => GameConstants.isDynamicConstantsLoaded);
        Settings.Current = Settings.Current with { StoreLink = "https://example.org/store" };
        DynamicConstants.LatestVersion = 2.1f;
        game.WaitForScene(SceneNames.Menu);
        Assert.False(game.Sees("Before you bat"));
        game.Tap("update now", "AskPermission");
        Assert.Equal([new Uri("https://example.org/store")], game.OpenedLinks);

        var panel = Stage.Overlay.Add(new Node().With(new ShowUpdatePopupOnDisabe()));
        // The menu has made the first offer, so two more bring it to three and the last round must
        // stay quiet.
        foreach (var isOffered in new[] { true, true, false })
        {
            panel.Show();
            panel.Hide();
            Assert.Equal(isOffered, game.Sees("Update available!"));
            if (isOffered)
                game.Tap("cancel");
        }

        Assert.Single(game.OpenedLinks);
    }
}
