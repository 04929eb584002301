namespace TarviCricket.Game.Modes;

/// <summary>The coming match's target, drawn afresh whenever it is shown, and a fifth lower once the umpire is hired.</summary>
public static class OpponentTargetManager
{
    const float UmpiresCut = 0.2f;

    public static int OPPONENT_TARGET;

    /// <summary>The last target as it was drawn, before any umpire's cut.</summary>
    static int drawn;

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

    /// <summary>Draws for the player's next tourney fixture, which keeps its own target whatever the umpire does.</summary>
    public static int DrawTarget(Fixture fixture)
    {
        fixture.UpdateTarget();
        return Settle(fixture.target);
    }

    /// <summary>
    /// What the coming match is chased for: the drawn target, or a fifth less once an umpire is paid for. The cut follows
    /// every new draw, so the match never chases more than the screens showed, nor more than the draw itself.
    /// </summary>
    public static int Paid(int target) => ContactUmpireConstants.isUmpireHired ? Lowered(target) : target;

    /// <summary>A match played again chases the last target drawn: the umpire stood for the one match he was paid for.</summary>
    public static int Unpaid => drawn;

    public static int Lowered(int target) => target - (int)MathF.Ceiling(UmpiresCut * target);

    /// <summary>Screens that show the target show it again when they hear of the hire, and so show the lower one.</summary>
    public static void umpireHiredHandler() => OPPONENT_TARGET = Lowered(OPPONENT_TARGET);

    static int Settle(int target) => OPPONENT_TARGET = Paid(drawn = target);
}
