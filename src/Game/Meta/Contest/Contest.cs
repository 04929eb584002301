namespace TarviCricket.Game.Meta;

/// <summary>The maker's contest, to which every tourney and arena result is posted.</summary>
public static class Contest
{
    public const int WinPoints = 2;

    /// <summary>A player who has never signed in has no id, and so no row.</summary>
    public static bool IsPlayer(TeamDetails team) => team.id != "" && team.id == GameConstants.MyPlayerID;

    /// <summary>Posts <see cref="WinPoints"/> for a win and 0 for a loss. The player is told nothing either way.</summary>
    public static IEnumerator<Wait> PostScore(int score)
    {
        Log.Write($"MPID: {GameConstants.MyPlayerID}");
        var request = Device.Web.Post(
            Backend.ContestAddress,
            ("contestMode", "submit"),
            ("game_id", "tarvi_cricket"),
            ("googleId", GameConstants.MyPlayerID),
            ("googleName", Prefs.GetString(PlayerPrefTerms.STANDARD_PLAYER_TEAM)),
            ("score", $"{score}"),
            ("osv", "android"));
        yield return Wait.For(request);
        Log.Write(request.Error is null ? $"Score Posted: {request.Text}" : $"ERROR POSTing Score: {request.Error}");
    }
}
