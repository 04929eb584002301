/*
 * Checks that a monkey's recorded script, replayed line by line through DriveCommand, leaves the
 * same screen, analytics and preferences as the monkey's own run. Outcome disposes each game
 * before the next starts, as the game's state is static.
 */
namespace TarviCricket.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void The_monkeys_script_plays_the_same_game_again_without_its_looking_and_drawing()
    {
        // Filled inside the first run and read by the second, so the two must stay in this order.
        IReadOnlyList<string> script = [];
        var first = Outcome(game =>
        {
            var monkey = new Monkey(game, seed: 5);
            monkey.PlayUntil(minutes: 2);
            script = monkey.Script;
        });

        var second = Outcome(game =>
        {
            var drive = new DriveCommand(game);
            Assert.All(script, line => Assert.Null(drive.Answer(line)["error"]));
        });

        Assert.Equal(first, second);
    }

    /// <summary>The last screen, every analytics event with its time, and the saved preferences.</summary>
    static string[] Outcome(Action<GameDriver> play)
    {
        using var game = new GameDriver();
        play(game);
        var screen = $"Frame {Time.Frame}. {game.Look()}";
        game.Quit();
        return [screen, .. LinesOf("analytics.log"), .. LinesOf(Prefs.FileName)];

        string[] LinesOf(string file) => File.ReadAllLines(Path.Combine(game.DataFolder, file));
    }
}
