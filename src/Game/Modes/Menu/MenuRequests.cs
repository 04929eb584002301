namespace TarviCricket.Game.Modes;

/// <summary>What <see cref="MessengerTerms.SELECT_MODE_VISIBILITY"/> can ask of the main menu, or tell it.</summary>
public static class MenuRequests
{
    public const string ShowArcade = "Arcade", ShowTourneys = "Tournament", ShowArenas = "TarviKaRaja";
    public const string HideAll = "Hide";
    public const string SignedIn = "signedin", SignedOut = "signedout";
}
