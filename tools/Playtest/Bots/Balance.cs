/*
 * Plays each trial, a bot with one set of gear, and judges the scores against fixed aims. Run has
 * two roles: without a trial name it starts this program again for each trial and gathers the
 * results, and with one it plays that trial and prints the result as JSON for the parent to read.
 * Only when every trial has answered are the tables printed and the faults listed.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace TarviCricket.Playtest;

/// <summary>Has every bot bat many innings, with the first gear and with the best, and checks that skill and gear pay.</summary>
public static class Balance
{
    const int Innings = 300;

    /// <summary>
    /// Columns of the printed table only; the aims below carry their own targets.
    /// </summary>
    static readonly IReadOnlyList<int> Targets = [13, 35, 58];

    /// <summary>How often, in percent, each bot should reach a score with the first gear.</summary>
    static readonly IReadOnlyList<(Skill Skill, int Target, int AtLeast, int AtMost)> Aims =
    [
        (Skill.Beginner, 13, 75, 100),
        (Skill.Beginner, 58, 0, 15),
        (Skill.Regular, 35, 70, 100),
        (Skill.Regular, 58, 25, 65),
        (Skill.Sharp, 58, 85, 100),
        (Skill.Blind, 13, 0, 10),
    ];

    /// <summary>
    /// A player who lets go as the game teaches scores within this share of the regular bot's runs, and no length of ball
    /// takes his wicket this many times as often as a good length does.
    /// </summary>
    const double CoachedShortfall = 0.1, WorstTrap = 1.5;

    const string GoodLength = "good length";

    static readonly IReadOnlyList<string> AwkwardLengths = ["yorker", "full toss", "short"];

    /// <summary>A process holds one game at a time, so each trial gets a process of its own, told which by <c>--only</c>.</summary>
    public static bool Run(PlaytestOptions options)
    {
        if (options.Only is { } name)
        {
            PlayHere(name, options);
            return true;
        }

        Console.WriteLine($"{Innings} five-over innings for each bot and set of gear");
        var results = new ConcurrentDictionary<Trial, TrialResult>();
        // The loop's threads mostly wait for child processes, so the cap is what keeps the number
        // of games running at once to the number of processors.
        Parallel.ForEach(Trial.All, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, trial =>
        {
            var result = PlayApart(trial, options);
            Console.WriteLine(
                result is null ? $"FAULT {trial.Name} broke off" : $"  {trial.Name} played at {result.Speed:0} times real time");
            if (result is not null)
                results[trial] = result;
        });
        // A trial that broke off has no entry, and the report and checks look up trials by key, so
        // they would throw.
        if (results.Count < Trial.All.Count)
            return false;

        Report(results);
        // FaultsOf is lazy; the list runs it once for both the printing and the count.
        var faults = FaultsOf(results).ToList();
        faults.ForEach(fault => Console.WriteLine($"FAULT {fault}"));
        Console.WriteLine($"{faults.Count} faults");
        return faults.Count == 0;
    }

    static void PlayHere(string name, PlaytestOptions options)
    {
        var trial = Trial.All.FirstOrDefault(trial => trial.Name == name)
            ?? throw new StartException($"There is no trial \"{name}\".");
        using var game = new GameDriver(options.FreshInstall);
        // The parent parses all of standard output as one JSON value, so anything else printed in
        // this role would break it.
        Console.WriteLine(JsonSerializer.Serialize(trial.Play(game, Innings)));
    }

    static TrialResult? PlayApart(Trial trial, PlaytestOptions options)
    {
        // The seed falls back to 1, so that runs without one are given the same seed.
        string[] arguments =
            [typeof(Balance).Assembly.Location, "balance", "--only", trial.Name, "--seed", $"{options.Game.Seed ?? 1}"];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Reading comes before waiting: a child that filled the pipe would block, and the two
        // would wait for each other forever.
        var answer = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? JsonSerializer.Deserialize<TrialResult>(answer) : null;
    }

    static void Report(IReadOnlyDictionary<Trial, TrialResult> results)
    {
        PrintTable(["runs", "wickets", .. Targets.Select(target => $"{target}+")], trial =>
        [
            $"{results[trial].Runs.Average():0.0}",
            $"{results[trial].Wickets.Average():0.0}",
            .. Targets.Select(target => $"{results[trial].PercentReaching(target):0} %"),
        ]);
        PrintTable(Scorer.Kinds, trial => Scorer.Kinds.Select(kind => $"{results[trial].Counts.GetValueOrDefault(kind)}"));

        Console.WriteLine("\nWickets by length of ball, and of every hundred balls of that length");
        const int Wide = 13;
        PrintTable(
            Scorer.Lengths,
            trial => Scorer.Lengths.Select(length => $"{results[trial].Counts.GetValueOrDefault(Scorer.WicketsOf(length))}"),
            Wide);
        PrintTable(
            Scorer.Lengths, trial => Scorer.Lengths.Select(length => $"{results[trial].WicketsPerHundred(length):0.0}"), Wide);
    }

    /// <summary>
    /// PadLeft never cuts, so a cell longer than the width pushes the rest of its row to the right;
    /// longer headings need a larger width.
    /// </summary>
    static void PrintTable(IEnumerable<string> headings, Func<Trial, IEnumerable<string>> cellsOf, int width = 9)
    {
        string Line(string name, IEnumerable<string> cells) =>
            $"{name,-15}{string.Concat(cells.Select(cell => cell.PadLeft(width)))}";

        Console.WriteLine($"\n{Line("", headings)}");
        foreach (var trial in Trial.All)
            Console.WriteLine(Line(trial.Name, cellsOf(trial)));
    }

    static IEnumerable<string> FaultsOf(IReadOnlyDictionary<Trial, TrialResult> results)
    {
        foreach (var (skill, target, atLeast, atMost) in Aims)
        {
            // False stands for the first gear and true for the best. Both bounds are allowed: of
            // 300 innings, 45 reaching 58 is 15 % and passes for the beginner, while 46 is 15.3 %
            // and a fault.
            var percent = results[new(skill, false)].PercentReaching(target);
            if (percent < atLeast || percent > atMost)
                yield return $"{skill} reaches {target} in {percent:0.0} % of innings, not in {atLeast} to {atMost} %";
        }

        foreach (var skill in new[] { Skill.Sharp, Skill.Regular, Skill.Beginner })
        {
            // Equal averages are a fault too, as the gear must gain runs.
            if (results[new(skill, true)].Runs.Average() <= results[new(skill, false)].Runs.Average())
                yield return $"The best gear does not help {skill}";
        }

        var (coached, regular) = (results[new(Skill.Coached, false)], results[new(Skill.Regular, false)]);
        // This cuts both ways: if the regular bot averages 50, the coached one may average 45 to
        // 55, and scoring more than that is as much a fault as scoring less.
        if (Math.Abs(coached.Runs.Average() - regular.Runs.Average()) > CoachedShortfall * regular.Runs.Average())
            yield return $"Following the taught cue scores {coached.Runs.Average():0.0}, against {regular.Runs.Average():0.0}";
        var usual = coached.WicketsPerHundred(GoodLength);
        // With 4 wickets per hundred good-length balls, another length may take up to 6. If good
        // length takes none, a single wicket on another length is a fault.
        foreach (var length in AwkwardLengths.Where(length => coached.WicketsPerHundred(length) > WorstTrap * usual))
            yield return $"Following the taught cue loses more wickets on the {length} than on a good length";

        // The minimum makes one innings that ends with wickets in hand enough for a fault.
        if (results[new(Skill.Idle, false)].Wickets.Min() < TeamTypeEnum.Type1.Wickets)
            yield return "Idle is not always bowled out";
        // One sighting by any bot, with either gear, is enough for a kind to pass.
        foreach (var kind in Scorer.Kinds.Where(kind => !results.Values.Any(result => result.Counts.ContainsKey(kind))))
            yield return $"No bot saw a ball of the kind \"{kind}\"";
    }
}
