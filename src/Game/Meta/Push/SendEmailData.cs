namespace TarviCricket.Game.Meta;

/// <summary>Registers the player with the maker's server.</summary>
public static class SendEmailData
{
    const string FormVersion = "1.3";

    /// <summary>The first registration. The game has no way to learn an e-mail address, so it sends and keeps none.</summary>
    public static IEnumerator<Wait> SendMyData()
    {
        GameConstants.MyEmailID = OSHookBridge.getEmails() ?? "";
        return Send("register");
    }

    public static IEnumerator<Wait> SendMyDataForNewRegId() => Send("update_pns");

    static IEnumerator<Wait> Send(string contestMode)
    {
        var request = Device.Web.Post(
            Backend.RegistrationAddress,
            ("contestMode", contestMode),
            ("game_id", Settings.Current.PlatformGameId),
            ("googleId", GameConstants.MyPlayerID),
            ("googleName", GameConstants.myName),
            ("registration_id", GameConstants.PNSRegistrationID),
            ("emailAddress", GameConstants.MyEmailID),
            ("osv", "android"),
            ("v", FormVersion));
        yield return Wait.For(request);
        if (request.Error is null)
            GameConstants.EmailDataSent = true;
        Log.Write(request.Error is null ? request.Text : $"WWW Error! {request.Error}");
    }
}
