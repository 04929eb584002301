/*
 * Runs a whole script through DriveCommand and checks its JSON answers, one a line, by their
 * position in the script.
 */
using System.Text.Json.Nodes;

namespace TarviCricket.Tests;

public class DriveCommandTests
{
    [Fact]
    public void Every_line_gets_one_answer_and_an_error_does_not_end_the_session()
    {
        const string Script = """
            set "Standard Player Team" "Gola Gang"
            tap nothing
            wait soon
            restart
            pref "Standard Player Team"
            pref unknown
            back
            look
            """;
        var output = new StringWriter();

        DriveCommand.Run(PlaytestOptions.Parse(["--size", "2560x1440"]), new StringReader(Script), output);

        var answers = output.ToString().Trim().Split('\n').Select(line => JsonNode.Parse(line)!).ToList();
        Assert.Equal([true, false, false, true, true, true, true, true], answers.Select(answer => (bool)answer["ok"]!));
        // Answer 4 comes after the restart, so the value must have outlived it; an unknown
        // preference is no error but a null value.
        Assert.Equal(("Gola Gang", null), ((string?)answers[4]["value"], answers[5]["value"]));

        var controls = answers[7]["controls"]!.AsArray()
            .ToDictionary(control => (string)control!["name"]!, control => control!["rect"]!);
        // Back has brought up the exit question, which hides the play button from the listed
        // controls.
        Assert.DoesNotContain("playBtnFunction", controls.Keys);
        Assert.InRange((int)controls["ExitNo"][0]!, 1200, 1500);
    }
}
