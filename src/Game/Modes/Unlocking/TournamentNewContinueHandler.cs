/*
 * Turns taps on the two question popups into broadcasts and decides nothing itself: whoever
 * listens to the message carries out the answer. Each handler hides the question first and then
 * announces its answer, and for a tourney or cup the current tournament's name goes along with it.
 */
namespace TarviCricket.Game.Modes;

/// <summary>The answers to "new or continue?" for a tourney or cup, and to the arenas' reset question.</summary>
public static class TournamentNewContinueHandler
{
    public const string Continue = "continue", NewGame = "newgame";

    public static void continueTapped() => AnswerForTourney(Continue);

    public static void newGameTapped() => AnswerForTourney(NewGame);

    public static void yesTarviModeTapped()
    {
        HideQuestion();
        Events.Broadcast(MessengerTerms.RESET_TARVI, "reset");
    }

    public static void noTarviModeTapped()
    {
        HideQuestion();
        Events.Broadcast(MessengerTerms.SELECT_MODE_VISIBILITY, MenuRequests.ShowArenas);
    }

    static void AnswerForTourney(string answer)
    {
        HideQuestion();
        Events.Broadcast(MessengerTerms.CONTINUE_NEW_GAME_TOURNAMENT, answer, UtilsScript.currentTournamentName());
    }

    static void HideQuestion() => PopUpVisibilityHandler.Show("hide", PopUpVisibilityHandler.Hide);
}
