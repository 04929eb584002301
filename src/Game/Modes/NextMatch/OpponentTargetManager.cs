namespace TarviCricket.Game.Modes;

/// <summary>The coming match's target, drawn afresh whenever it is shown until the umpire is hired to lower it.</summary>
public static class OpponentTargetManager
{
    const float UmpiresCut = 0.2f;

    public static int OPPONENT_TARGET;

    static string PaidTargetKey => $"umpireTargetFor{GameConstants.currentMode}";

    /// <summary>Draws for the current arena or cup; any other mode keeps the last target.</summary>
    public static int getOpponentScore()
    {
        if (Series.OfCurrentMode is { } series)
            getTournamentScore(series.Label, series.OpponentMatchNumber);
        return OPPONENT_TARGET;
    }

    public static void getTournamentScore(string t_name, int match)
    {
        int Bound(string key) => Prefs.GetIntArray($"{t_name} {key}").ElementAtOr(match, 0);

        Log.Write($"OPPONENT TARGET MATCH NUMBER{match}");
        Settle(Chance.Below(Bound(PlayerPrefTerms.MIN_TARGETS), Bound(PlayerPrefTerms.MAX_TARGETS)));
    }

    /// <summary>Draws for the player's next tourney fixture, and leaves the target in it.</summary>
    public static int DrawTarget(Fixture fixture)
    {
        fixture.UpdateTarget();
        Settle(fixture.target);
        return fixture.target = OPPONENT_TARGET;
    }

    public static int Lowered(int target) => target - (int)MathF.Ceiling(UmpiresCut * target);

    /// <summary>Screens that show the target draw it again when they hear of the hire, and so get the lower one.</summary>
    public static void umpireHiredHandler() => Prefs.SaveInt(PaidTargetKey, OPPONENT_TARGET = Lowered(OPPONENT_TARGET));

    static void Settle(int drawn) =>
        OPPONENT_TARGET = ContactUmpireConstants.isUmpireHired ? Prefs.GetInt(PaidTargetKey, Lowered(drawn)) : drawn;
}
