/*
 * Sells the umpire's help and keeps the popup in step with the sale. The hire button runs
 * hireUmpireHandler, which checks the balance, lets Hire charge and record the deal, then calls
 * ShowTerms to redraw from the shared static state. OnEnable redraws too, so reopening shows the
 * current target.
 */
namespace TarviCricket.Game.Teams;

/// <summary>The offer to hire the umpire, once for each match, who then takes a fifth off the target.</summary>
public sealed class ContactUmpireScript : Component
{
    const int HiresForBadge = 10;

    public required Label umpirePrice { get; init; }

    public required Label Terms { get; init; }

    public required Node Offer { get; init; }

    public required Node Hired { get; init; }

    public void hireUmpireHandler()
    {
        var price = DynamicConstants.hireUmpireAmount;
        if (StoreConstants.coinBalance < price)
        {
            PopUpVisibilityHandler.Show(PopupNames.NoCoins);
            return;
        }

        Log.Write($"HIRE UMPIRE{ContactUmpireConstants.isUmpireHired}");
        if (!ContactUmpireConstants.isUmpireHired)
            Hire(price);
        Log.Write($"HIRE UMPIRE{ContactUmpireConstants.isUmpireHired}");
        ShowTerms();
    }

    protected override void OnEnable() => ShowTerms();

    /// <summary>
    /// Only the analytics event depends on chasing a target; the hire itself goes through either
    /// way.
    /// </summary>
    static void Hire(int price)
    {
        if (GameConstants.IsChasingTarget)
        {
            var category = GameConstants.MatchCategory("Contact Umpire", GameConstants.currentTeamType.Overs);
            GAHelper.LogEvent(category, $"Hire Now - Coins Spent - {GameConstants.GetEarnedBoughtStr(price)}", $"{price}", 1);
        }

        ContactUmpireConstants.isUmpireHired = true;
        OpponentTargetManager.umpireHiredHandler();
        StoreConstants.Spend(price);
        Events.Broadcast(MessengerTerms.HIRE_UMPIRE_USED, "Hired");
        // Testing for equality raises the achievement on the tenth hire alone, not on the eleventh
        // or later.
        if (++ContactUmpireConstants.hiredUmpireforCount == HiresForBadge)
            AchievementsScript.isHireUmpireTenTimesAchieved.Raise();
    }

    void ShowTerms()
    {
        var (isHired, target) = (ContactUmpireConstants.isUmpireHired, OpponentTargetManager.OPPONENT_TARGET);
        umpirePrice.Text = $"{DynamicConstants.hireUmpireAmount}";
        // The lowered figure is worked out only before hiring; afterwards the target is already
        // reduced, and lowering it again would mislead.
        Terms.Text = isHired
            ? $"The umpire is on your side.\nYour target is now {target}."
            : $"For a fee he will cut this match's target from {target} to {OpponentTargetManager.Lowered(target)}.";
        Offer.SetActive(!isHired);
        Hired.SetActive(isHired);
    }
}
