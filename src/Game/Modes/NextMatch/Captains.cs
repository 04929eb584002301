namespace TarviCricket.Game.Modes;

/// <summary>The two captains, turned towards each other with the player on the left.</summary>
static class Captains
{
    const float Turn = 20;

    public static Portrait Player(float width, float height) =>
        new(Looks.Player, width, height) { Mood = PortraitMood.Ready, Turn = Turn };

    public static Portrait Rival(float width, float height) => new(Looks.Opponents[0], width, height) { Turn = -Turn };

    public static Column Over(Portrait captain, Label team, float width) => new(captain, team) { Width = width, Gap = 4 };
}
