using TarviCricket.Platform.Storage;

namespace TarviCricket.Platform.Services;

public readonly record struct BestScore(long Value, DateTime Date);

/// <summary>What the local game services know of the one player, by the ids of boards and achievements.</summary>
public sealed class LocalProfile
{
    public string Id { get; set; } = "";

    public Dictionary<string, BestScore> Scores { get; init; } = [];

    public Dictionary<string, DateTime> Achievements { get; init; } = [];
}

/// <summary>Draws the local game services in the game's own style.</summary>
public interface IProfileScreens
{
    void ShowAchievements(LocalProfile profile);

    void ShowLeaderboards(LocalProfile profile);

    void AnnounceAchievement(string id);
}

/// <summary>Game services for one player on one machine, kept in a file. They need no account and no network.</summary>
public sealed class LocalGameServices(DataFolder folder, IProfileScreens screens) : IGameServices
{
    public const string FileName = "game-services.json";

    readonly JsonFile<LocalProfile> file = new(folder, FileName);

    public bool IsSignedIn { get; private set; }

    public string PlayerName => "Local Player";

    LocalProfile Profile => file.Content;

    public void SignIn(Action<string> succeeded, Action<string> failed)
    {
        if (Profile.Id == "")
        {
            // The moment of the first sign-in tells this player from others who post to the same server.
            Profile.Id = $"local-{Time.UtcNow.Ticks:x}";
            file.Save();
        }

        IsSignedIn = true;
        succeeded(Profile.Id);
    }

    public void SignOut() => IsSignedIn = false;

    public void SubmitScore(string board, long score)
    {
        if (Profile.Scores.TryGetValue(board, out var best) && best.Value >= score)
            return;

        Profile.Scores[board] = new(score, Time.LocalNow);
        file.Save();
    }

    public void LoadPlayerScore(string board, Action<long> loaded)
    {
        if (Profile.Scores.TryGetValue(board, out var best))
            loaded(best.Value);
    }

    public void LoadTopScores(string board, Action<IReadOnlyList<long>> loaded) =>
        loaded(Profile.Scores.TryGetValue(board, out var best) ? [best.Value] : []);

    public void UnlockAchievement(string id)
    {
        if (!Profile.Achievements.TryAdd(id, Time.LocalNow))
            return;

        file.Save();
        screens.AnnounceAchievement(id);
    }

    public void ShowAchievements() => screens.ShowAchievements(Profile);

    public void ShowLeaderboards() => screens.ShowLeaderboards(Profile);
}
