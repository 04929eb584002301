/*
 * Handles sign-in for the whole run of the game, on a node that outlives scene changes. An attempt
 * starts in OnStart unless the player is already signed in, or later when a GPLAY_ACTION message
 * asks for it. Success stores the id and tells the menus; failure is only logged.
 */
namespace TarviCricket.Game.Meta;

/// <summary>Signs the player in to the game services, at the start and on request, and records who they are.</summary>
public sealed class GooglePlayScript : Component
{
    public const string SignInAction = "signin";

    public static void SignOutHandler()
    {
        Events.Broadcast(MessengerTerms.SELECT_MODE_VISIBILITY, MenuRequests.SignedOut);
        Device.GameServices.SignOut();
    }

    protected override void OnCreate() => Stage.KeepAcrossScenes(Node);

    protected override void OnEnable() => Listen(MessengerTerms.GPLAY_ACTION, gplayAction);

    protected override void OnStart()
    {
        if (!GameConstants.isSignedIn)
            SignInHandler();
    }

    static void gplayAction(string action)
    {
        // The message carries an action name, and any other than signin is ignored.
        if (action != SignInAction)
            return;

        Log.Write("SIGN IN ");
        SignInHandler();
    }

    static void SignInHandler() => Device.GameServices.SignIn(authenticationSucceededEvent, authenticationFailedEvent);

    static void authenticationSucceededEvent(string id)
    {
        Log.Write($"authenticationSucceededEvent: {id}");
        GameConstants.isSignedIn = true;
        Events.Broadcast(MessengerTerms.SELECT_MODE_VISIBILITY, MenuRequests.SignedIn);
        GameConstants.MyPlayerID = id;
        // When this flag is true the method ends here, so the new-user events are not sent and
        // myName is not set.
        if (GameConstants.firstTimeSignIn)
            return;

        GAHelper.LogEvent("New User", "First sign in");
        GameConstants.myName = Device.GameServices.PlayerName;
        GAHelper.LogEvent("Sign In Bonus");
        Log.Write($"Signed in First time.{GameConstants.myName}");
    }

    static void authenticationFailedEvent(string error) => Log.Write($"authenticationFailedEvent: {error}");
}
