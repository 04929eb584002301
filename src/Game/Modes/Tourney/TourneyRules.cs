namespace TarviCricket.Game.Modes;

/// <summary>How results move a tourney's tables and fixtures. These rules change only the record; the caller saves it.</summary>
public static class TourneyRules
{
    public const int PointsForWin = 2;

    /// <summary>Stands for a team or a winner that is not known yet.</summary>
    public const string ToBeDecided = "TBD";

    extension(TournamentInfo tourney)
    {
        public bool IsAtFinal => tourney.currentStage == tourney.stageFixtures.Count - 1 && tourney.IsAtEndOfStage;

        public bool IsPlayerKnockedOut => !tourney.stageFixtures[tourney.currentStage].Exists(fixture => fixture.HoldsPlayer);

        bool IsAtEndOfStage => tourney.currentMatch == tourney.stageFixtures[tourney.currentStage].Count - 1;

        /// <summary>Best first. Teams level on points keep their order, which favours the player.</summary>
        public IEnumerable<TeamDetails> Standings() => tourney.teams.OrderByDescending(team => team.TeamPoints);

        /// <summary>Names the teams, the player's first, and with them the sides of every fixture.</summary>
        public void NameTeams(IEnumerable<string> teamNames)
        {
            foreach (var (team, name) in tourney.teams.Zip(teamNames))
                team.TeamName = name;
            foreach (var fixture in tourney.AllFixtures())
                tourney.NameSides(fixture);
        }

        /// <summary>Records a result. A fixture counts once, so a replay takes the place of the earlier result.</summary>
        public void UpdateStats(Fixture currentFixture, int winnerIndex)
        {
            if (currentFixture.winnerIndex != Fixture.Undecided)
                tourney.Tally(currentFixture, times: -1);
            currentFixture.winnerIndex = winnerIndex;
            tourney.Tally(currentFixture, times: 1);
        }

        /// <summary>Goes on to the player's next fixture. The final has no next: a lost one is played again.</summary>
        public void MoveOn()
        {
            tourney.StepToNextFixture();
            tourney.SimulateCPUMatchesIfAny();
        }

        /// <summary>Tosses for each computer fixture up to the player's next, or to the end if the player has none left.</summary>
        public void SimulateCPUMatchesIfAny()
        {
            while (tourney.CurrentFixture is { HoldsPlayer: false } fixture)
            {
                tourney.UpdateStats(fixture, Chance.Coin() ? fixture.team1Index : fixture.team2Index);
                if (!tourney.StepToNextFixture())
                    return;
            }
        }

        /// <summary>Gives the current stage's fixtures that name ranks the teams that hold those ranks.</summary>
        public void ProcessIndirectFixtures()
        {
            foreach (var fixture in tourney.stageFixtures[tourney.currentStage].Where(fixture => fixture.isIndirect))
            {
                fixture.team1Index = tourney.TeamRanked(fixture.team1Rank, fixture.team1Group);
                fixture.team2Index = tourney.TeamRanked(fixture.team2Rank, fixture.team2Group);
                fixture.isIndirect = false;
                tourney.NameSides(fixture);
            }
        }

        public void ResetScores()
        {
            foreach (var team in tourney.teams)
                (team.TeamMatches, team.teamMatchesWon, team.teamMatchesLost, team.TeamPoints) = (0, 0, 0, 0);
        }

        bool StepToNextFixture()
        {
            if (tourney.IsAtFinal)
                return false;

            if (tourney.IsAtEndOfStage)
                tourney.BeginNextStage();
            else
                tourney.currentMatch++;
            return true;
        }

        void BeginNextStage()
        {
            (tourney.currentStage, tourney.currentMatch) = (tourney.currentStage + 1, 0);
            tourney.ProcessIndirectFixtures();

            // The stage before the final is played on a clean table, so that its results alone choose the finalists.
            if (tourney.currentStage == tourney.stageFixtures.Count - 2)
                tourney.ResetScores();
        }

        void Tally(Fixture fixture, int times)
        {
            var (winner, loser) = (tourney.teams[fixture.winnerIndex], tourney.teams[fixture.OpponentOf(fixture.winnerIndex)]);
            winner.TeamMatches += times;
            winner.teamMatchesWon += times;
            winner.TeamPoints += times * PointsForWin;
            loser.TeamMatches += times;
            loser.teamMatchesLost += times;
        }

        int TeamRanked(int rank, string? group) =>
            tourney.teams.IndexOf(
                tourney.Standings().Where(team => string.IsNullOrEmpty(group) || team.groupName == group).ElementAt(rank - 1));

        void NameSides(Fixture fixture) =>
            (fixture.team1Name, fixture.team2Name) = fixture.isIndirect
                ? (ToBeDecided, ToBeDecided)
                : (tourney.teams[fixture.team1Index].TeamName, tourney.teams[fixture.team2Index].TeamName);
    }
}
