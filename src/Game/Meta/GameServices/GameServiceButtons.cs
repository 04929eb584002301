/*
 * Opens a game services screen only after checking the connection and then the sign-in.
 */
namespace TarviCricket.Game.Meta;

/// <summary>What the achievements and leaderboards buttons do, on whichever screen they stand.</summary>
public static class GameServiceButtons
{
    public static void showAchievements() => OpenIfOnline(Device.GameServices.ShowAchievements);

    public static void showLeaderboard() => OpenIfOnline(Device.GameServices.ShowLeaderboards);

    /// <summary>
    /// A player who is not signed in gets a sign-in request, which GooglePlayScript answers. The
    /// screen's action is not kept, so it does not open by itself afterwards.
    /// </summary>
    public static void OpenOrSignIn(Action openScreen)
    {
        if (Device.GameServices.IsSignedIn)
            openScreen();
        else
            Events.Broadcast(MessengerTerms.GPLAY_ACTION, GooglePlayScript.SignInAction);
    }

    static void OpenIfOnline(Action openScreen)
    {
        if (Device.IsOnline)
            OpenOrSignIn(openScreen);
        else
            GameConstants.NoNetworkAvailable();
    }
}
