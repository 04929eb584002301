/*
 * Lets another program play the game through text. Run reads lines until the input ends and passes
 * each one that is not blank to Answer, which has Perform carry it out and add any results to the
 * reply. All commands act on one game, whose state carries over from line to line. A command that
 * fails is answered with its error, and the loop goes on.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace TarviCricket.Playtest;

/// <summary>Reads one command per line and answers each with one line of JSON.</summary>
public sealed class DriveCommand(GameDriver game)
{
    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static bool Run(PlaytestOptions options, TextReader input, TextWriter output)
    {
        // Without a date the calendar starts at the present moment, not at the driver's UsualDate.
        using var game = new GameDriver(options.Game, options.Date ?? DateTimeOffset.Now);
        var drive = new DriveCommand(game);
        while (input.ReadLine() is { } line)
        {
            if (!string.IsNullOrWhiteSpace(line))
                output.WriteLine(drive.Answer(line).ToJsonString(Readable));
        }

        return true;
    }

    public JsonObject Answer(string line)
    {
        var answer = new JsonObject { ["ok"] = true };
        try
        {
            Perform(new CommandLine(line), answer);
            // Commands such as "set" run no frame that would ask for faults, so they are asked for
            // here before the answer can stand as ok.
            game.ThrowFaults();
            return answer;
        }
        catch (Exception error)
        {
            // A new object, so that nothing a half-done command had already added is sent along
            // with the error.
            return new() { ["ok"] = false, ["error"] = error.Message };
        }
    }

    /// <summary>
    /// Left, top, width and height, turned from canvas units into the window pixels that "tap" and
    /// "drag" take. At a scale of 1.5, 10.4 becomes 15.6 and is sent as 16.
    /// </summary>
    static JsonArray InPixels(SKRect bounds) =>
        [.. new[] { bounds.Left, bounds.Top, bounds.Width, bounds.Height }.Select(units => (int)Math.Round(units * Viewport.Scale))];

    static void Describe(ScreenView view, JsonObject answer)
    {
        answer["scenes"] = new JsonArray([.. view.Scenes]);
        answer["texts"] = new JsonArray([.. view.Texts.Select(Describe)]);
        answer["controls"] = new JsonArray([.. view.Controls.Select(Describe)]);
    }

    static JsonObject Describe(SeenText seen) => new() { ["text"] = seen.Text, ["rect"] = InPixels(seen.Bounds) };

    static JsonObject Describe(SeenControl seen) =>
        new() { ["name"] = seen.Name, ["text"] = seen.Text, ["rect"] = InPixels(seen.Bounds) };

    /// <summary>
    /// TryParse also accepts digits, so 9 would parse; IsDefined turns it away because no skill has
    /// that value.
    /// </summary>
    static Skill SkillNamed(string name) => Enum.TryParse<Skill>(name, ignoreCase: true, out var skill) && Enum.IsDefined(skill)
        ? skill
        : throw new PlaytestException($"Unknown skill \"{name}\".");

    /// <summary>The store keeps booleans as 1 and 0.</summary>
    static JsonNode Storable(string json) => JsonNode.Parse(json) switch
    {
        JsonValue value when value.TryGetValue<bool>(out var flag) => flag ? 1 : 0,
        var value => value ?? throw new PlaytestException("A preference cannot be null."),
    };

    void Perform(CommandLine line, JsonObject answer)
    {
        var command = line.Word();
        // Once the game has quit there is no session to act on. Only these two commands do without
        // one.
        if (!game.IsRunning && command is not ("restart" or "clock"))
            throw new PlaytestException("The game has quit.");

        switch (command)
        {
            case "wait": game.Wait(line.Number()); break;
            case "look": Describe(game.Look(), answer); break;
            // This case must come before the plain "tap", which would take the first coordinate
            // for a name. A quoted name that begins with a digit still counts as a name, because
            // the quote comes first.
            case "tap" when line.IsAtNumber: game.Tap(line.Point()); break;
            case "tap": game.Tap(line.Word()); break;
            // Arguments are evaluated from left to right, so the line reads: from, to, seconds.
            case "drag": game.Drag(line.Point(), line.Point(), line.Number()); break;
            case "wheel": game.Wheel(line.Point(), line.Number()); break;
            // Takes the rest of the line untouched after the one space that ends the command, so
            // further spaces and quotes are typed too.
            case "type": game.Type(line.Rest()); break;
            case "back": game.Back(); break;
            case "focus": game.SetFocus(line.Switch()); break;
            case "network": game.SetNetwork(line.Switch()); break;
            case "clock": game.MoveClock(line.Number()); break;
            case "pref": answer["value"] = Prefs.GetJson(line.Word()); break;
            case "set": Prefs.SetAndSave(line.Word(), Storable(line.Rest())); break;
            case "send": game.Raise(line.Word(), line.Words()); break;
            case "bat": game.Bat(SkillNamed(line.Word())); break;
            // A path with spaces works with or without quotes, as the whole rest of the line is
            // taken.
            case "shot": game.Shot(line.Rest().Trim().Trim('"')); break;
            case "restart": game.Restart(); break;
            default: throw new PlaytestException($"Unknown command \"{command}\".");
        }
    }
}
