namespace TarviCricket.Platform.Services;

/// <summary>The player's profile, with its all-time leaderboards and its achievements.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    string PlayerName { get; }

    /// <summary>Answers with the player's id, or with the reason why it failed.</summary>
    void SignIn(Action<string> succeeded, Action<string> failed);

    void SignOut();

    void SubmitScore(string board, long score);

    /// <summary>Does not answer if the player has no score there.</summary>
    void LoadPlayerScore(string board, Action<long> loaded);

    void LoadTopScores(string board, Action<IReadOnlyList<long>> loaded);

    /// <summary>Announces the achievement, unless it was unlocked before.</summary>
    void UnlockAchievement(string id);

    void ShowAchievements();

    void ShowLeaderboards();
}
