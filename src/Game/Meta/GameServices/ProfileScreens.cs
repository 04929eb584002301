namespace TarviCricket.Game.Meta;

/// <summary>The two screens of the local game services, which open above any scene, and their unlock notice.</summary>
public sealed class ProfileScreens : Layer, IProfileScreens
{
    public void ShowAchievements(LocalProfile profile) => Open(AchievementsLayout.Build(profile));

    public void ShowLeaderboards(LocalProfile profile) => Open(LeaderboardsLayout.Build(profile));

    public void AnnounceAchievement(string id)
    {
        if (Achievement.All.FirstOrDefault(achievement => achievement.Id == id) is { } earned)
            Device.Dialogs.Notice("Achievement unlocked", $"{earned.Title}: {earned.Line}", picture: earned.Picture);
    }

    void Open(Popup screen)
    {
        DestroyChildren();
        Add(screen.Closable(DestroyChildren));
    }
}
