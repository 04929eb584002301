/*
 * Keeps a view in step with a DailyRewards cycle. Claims, resets, clock jumps and the end of the
 * wait all lead to Recheck, which checks the cycle, switches the countdown and lets the subclass
 * redraw through UpdateUI.
 */
namespace TarviCricket.Game.Economy;

/// <summary>Tiles over the daily rewards, with a countdown while there is nothing to claim.</summary>
public abstract class DailyRewardsView : Component
{
    TimeSpan? timeShown;

    public required DailyRewards dailyRewards { get; init; }

    public required Label txtTimeDue { get; init; }

    public void OnClaimClick()
    {
        // When nothing is available this passes 0, which ClaimPrize turns down.
        dailyRewards.ClaimPrize(dailyRewards.availableReward);
        Recheck();
    }

    public void OnResetClick()
    {
        dailyRewards.ForgetClaims(DateTime.MinValue);
        Recheck();
    }

    public void OnAdvanceDayClick() => Advance(TimeSpan.FromDays(1));

    public void OnAdvanceHourClick() => Advance(TimeSpan.FromHours(1));

    protected abstract void UpdateUI();

    protected override void OnStart() => Recheck();

    protected override void OnUpdate()
    {
        // The text is rewritten only when the time left has changed, which spares the label on
        // frames between the clock's ticks.
        if (dailyRewards.IsCheckDue)
            Recheck();
        else if (txtTimeDue.IsActive && dailyRewards.TimeLeft is var left && left != timeShown)
            (timeShown, txtTimeDue.Text) = (left, $"Return in {left:hh\\:mm\\:ss} to claim your reward");
    }

    void Advance(TimeSpan time)
    {
        dailyRewards.timer += time;
        Recheck();
    }

    void Recheck()
    {
        // Must come first, since the countdown and the subclass's UpdateUI read the result.
        dailyRewards.CheckRewards();
        txtTimeDue.SetActive(dailyRewards.availableReward == 0);
        UpdateUI();
    }
}
