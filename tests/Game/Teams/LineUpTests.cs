/*
 * Checks that names and batting order stay with the right children through swaps, edits, restarts
 * and changes of team type. Changes are made on the screens with Swap and Retype, then compared
 * with the character order and the name list, which run in parallel. Slots count from 1 in Swap
 * but from 0 in the editing controls.
 */
using static TarviCricket.Game.Core.CharacterEnum;

namespace TarviCricket.Tests;

public sealed class LineUpTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_name_goes_to_whoever_was_swapped_into_the_slot_and_lasts()
    {
        game.ReachLadder(teamType: 2);
        game.Tap("showManageTeamScreen");
        // From Boy01, Boy02, Boy03, Girl01 the first swap gives Girl01, Boy02, Boy03, Boy01, and
        // the second puts Boy01 before Boy02.
        Swap(4, 1);
        Swap(2, 4);
        game.Retype("EditPlayerName(0)", "<b>Meera</b>");
        game.Retype("EditPlayerName(1)", "Raju");
        // A blank name is not kept: the fourth slot comes back as FRIEND4.
        game.Retype("EditPlayerName(3)", " ");

        game.Restart();
        game.ReachLadder();
        Assert.Equal([Girl01, Boy01, Boy03, Boy02], GameConstants.batsmenOrderTeam02);
        Assert.Equal(["<B>MEERA</B>", "RAJU", "Raju", "FRIEND4"], MatchConstants.SelectedTeam[..4]);
        Assert.Equal("RAJU", Prefs.GetString(PlayerPrefTerms.STANDARD_PLAYER_NAME));
        Assert.Equal("<B>MEERA</B>", Prefs.GetStringArray(PlayerPrefTerms.PLAYER_NAMES_GIRLS)[0]);
    }

    [Fact]
    public void Names_given_before_a_tourney_reach_the_line_up_and_are_cut_to_length()
    {
        game.ReachMainMenu();
        game.Tap("loadMode2", "tourneyLoad(0)");
        game.Retype("playerName", new string('a', 50));
        game.Retype("teamName", " ");
        game.Tap("teamNamePlayButton", "teamType1Selected");
        game.Retype("StartEditing(3)", "Imran");
        game.Tap("SkipAction");
        // Boy01 carries the shortened player name to third place, while Imran stays with Boy04.
        Swap(1, 3);

        Assert.Equal(["Raju", "Bantu", new string('a', NameField.LongestName), "Imran", "Pappu"], MatchConstants.SelectedTeam);
        Assert.Equal([Boy03, Boy02, Boy01, Boy04, Boy05], GameConstants.batsmenOrderTeam01);
        Assert.Equal("Player Team", Prefs.GetString(PlayerPrefTerms.STANDARD_PLAYER_TEAM));
    }

    [Fact]
    public void A_five_over_line_up_fields_the_girl_and_benches_the_last_boy_in_a_six_over_tourney()
    {
        Batter[] saved = [new(4, "Pappu"), new(3, "Bittu"), new(2, "Raju"), new(1, "Bantu"), new(0, "Player")];

        // Pinky stands where Bittu stood, Pappu drops from first to fifth, the place that does not
        // bat, and the others keep their order.
        Assert.Equal(
            ["Pinky", "Raju", "Bantu", "Player", "Pappu"],
            LineUp.FittedTo(TeamTypeEnum.Type2, saved).Select(batter => batter.Name));
    }

    [Theory]
    [InlineData(1, "Raju Pappu Player Stranger Bantu", new[] { Boy03, Boy05, Boy01, Boy04, Boy02 })]
    [InlineData(2, "Pinky Bantu Raju Player Pappu", new[] { Girl01, Boy02, Boy03, Boy01 })]
    public void A_line_up_saved_as_names_alone_sends_out_the_children_of_those_names(
        int teamType, string names, CharacterEnum[] order)
    {
        game.ReachLadder(teamType: teamType);
        // Without the saved order only names remain after the restart. "Stranger" matches nobody
        // and gets Boy04, the one left over; in the six-over row the fifth name has no batter.
        Prefs.DeleteKey("Tarvi1Order");
        Arena.Numbered(1).Names = names.Split(' ');

        game.Restart();
        game.ReachLadder();
        Assert.Equal(names.Split(' '), MatchConstants.SelectedTeam);
        Assert.Equal(order, teamType == 1 ? GameConstants.batsmenOrderTeam01 : GameConstants.batsmenOrderTeam02);
    }

    void Swap(int one, int other) => game.Tap($"currentPlayerSelectedFunction({one})", $"currentPlayerSelectedFunction({other})");
}
