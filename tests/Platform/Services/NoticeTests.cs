/*
 * Checks that reminders and push messages come up as notices at the right time, and that damaged
 * files do not stop the game. Reminders are scheduled through Device.Notifications and brought due
 * by moving the clock, across restarts. Push messages are JSON files dropped into the inbox
 * folder. NoticesWithin plays on second by second and gathers the titles shown.
 */
namespace TarviCricket.Tests;

/// <summary>Reminders and push messages, both of which reach the player as notices.</summary>
public sealed class NoticeTests : IDisposable
{
    const int Hour = 3600;

    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_reminder_outlives_a_restart_and_shows_once_when_due_unless_it_was_cancelled()
    {
        game.ReachMainMenu();
        Device.Notifications.Schedule(Hour, "Swept away");
        // Sweeps away only what was scheduled before it; the reminders below come later and stay.
        Device.Notifications.CancelAll();
        Device.Notifications.Schedule(Hour, "Spin", "Your bonus is here");
        // The same reminder again, 12 seconds later. Both are due within the 20 seconds watched
        // below, yet one notice is expected.
        Device.Notifications.Schedule(Hour + 12, "Spin", "Your bonus is here");
        var challenge = Device.Notifications.Schedule(Hour, "Challenge");
        Device.Notifications.Schedule(3 * Hour, "Coins");
        game.Restart();
        // The number was handed out before the restart and must still find its reminder
        // afterwards.
        Device.Notifications.Cancel(challenge);
        Assert.Empty(NoticesWithin(10));

        game.Quit();
        // Two hours pass while the game is not running: Spin is due, Coins at three hours is not.
        // The further hour below brings Coins, and Spin must not return.
        game.MoveClock(2);
        game.Start();
        Assert.Equal(["Spin"], NoticesWithin(20));

        game.Restart();
        game.MoveClock(1);
        Assert.Equal(["Coins"], NoticesWithin(20));
    }

    /// <summary>
    /// The cases are a null entry, an entry with no title, nulls in place of values and a text cut
    /// off in the middle.
    /// </summary>
    [Theory]
    [InlineData(LocalNotifications.FileName, """{ "pending": [null] }""")]
    [InlineData(LocalNotifications.FileName, """{ "pending": [{ "id": 1, "due": "2020-01-01T00:00:00Z" }] }""")]
    [InlineData(LocalGameServices.FileName, """{ "id": null, "scores": null }""")]
    [InlineData(LocalGameServices.FileName, "{ \"id\": \"loc")]
    public void A_damaged_service_file_is_set_aside_and_the_game_goes_on(string name, string damage)
    {
        // The game is stopped first, so that it cannot write over the damage before reading it at
        // the next start.
        game.Quit();
        File.WriteAllText(Path.Combine(game.DataFolder, name), damage);
        game.Start();
        game.ReachMainMenu();

        Assert.True(Device.GameServices.IsSignedIn);
        Assert.Equal(damage, File.ReadAllText(Path.Combine(game.DataFolder, $"{name}.damaged-1")));
    }

    [Theory]
    [InlineData("https://example.org/cup", true)]
    [InlineData("whatsapp://send?text=hello", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("", false)]
    public void A_push_message_opens_its_link_only_when_clicked_and_only_a_web_link(string link, bool opens)
    {
        var inbox = Path.Combine(game.DataFolder, InboxMessages.FolderName);
        // A message cut off halfway must not keep the good one beside it from being shown.
        File.WriteAllText(Path.Combine(inbox, "a-broken.json"), "{ \"title");
        File.WriteAllText(Path.Combine(inbox, "news.json"), $$"""{ "title": "Cup final", "data": { "open_url": "{{link}}" } }""");
        game.WaitUntil(() => game.Sees("Cup final"));
        Assert.Empty(game.OpenedLinks);

        game.Tap("notice");
        game.Wait(3);
        game.Quit();

        Assert.Equal(opens ? [new Uri(link)] : [], game.OpenedLinks);
        // The message that was shown is gone from the inbox, and the unreadable one stays under a
        // new name.
        Assert.Equal(["a-broken.json.damaged"], Directory.GetFiles(inbox).Select(Path.GetFileName));
        Assert.DoesNotContain(inbox, File.ReadAllText(Path.Combine(game.DataFolder, "game.log")));
    }

    /// <summary>The title of each notice that comes up, once for each time that it does.</summary>
    List<string> NoticesWithin(int seconds)
    {
        // Labels are kept rather than their texts: a notice seen in several looks is one label and
        // counts once, while a second notice with the same title would count again.
        var titles = new List<Label>();
        for (var second = 0; second < seconds; second++)
        {
            game.Wait(1);
            titles.AddRange(game.Look().Labels.Where(label => label.Enclosing<WindowDialogs>() is not null).Take(1));
        }

        return [.. titles.Distinct().Select(label => label.Text)];
    }
}
