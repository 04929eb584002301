namespace TarviCricket.Game.Cups;

/// <summary>A cup's screen: it shows what the cup has stored, beside the next match and a freshly drawn target.</summary>
public abstract class CupUIScript(CupScript rules, CupView view) : Component
{
    public const string NotDrawn = "To be drawn";

    public CupScript Rules => rules;

    public CupView View => view;

    /// <summary>A team keeps its captain from one match to the next.</summary>
    public static Look CaptainOf(string team) => Looks.Opponents[team.Sum(letter => letter) % Looks.Opponents.Count];

    protected override void OnEnable()
    {
        BackBtnHandler.MoveTo(ScreensEnum.TournamentMainScreen, from: ScreensEnum.TournamentModeSreen);
        Listen(MessengerTerms.SELECTED_TOURNAMENT_STATUS(rules.Cup), _ => Refresh());
        Listen(MessengerTerms.UPDATE_TOURNAMENT_TABLE(rules.Cup), _ => Refresh());
        if (rules is GroupCup)
            Listen(MessengerTerms.HIRE_UMPIRE_USED, _ => updateOpponentTarget());
    }

    protected abstract void ShowProgress();

    void Refresh()
    {
        OpponentTargetManager.getOpponentScore();
        updateOpponentTarget();
        ShowProgress();
    }

    void updateOpponentTarget()
    {
        var opponent = rules.NextOpponent;
        view.Play.Interactable = opponent != "";
        view.NextMatch.Announce("Next match", Side.TeamName, opponent == "" ? NotDrawn : opponent, CaptainOf(opponent));
        var prize = rules.Cup.CoinsFor(isWin: true);
        view.NextMatch.SetTerms(OpponentTargetManager.OPPONENT_TARGET, GameConstants.currentTeamType, prize);
    }
}
