namespace TarviCricket.Game.Scenes;

/// <summary>Loaded once, at launch. It shows nothing and holds the objects that live as long as the game.</summary>
static class BootScene
{
    public static Node Build()
    {
        var loader = new LoadDynamicValues();
        return new Node(
            new Node().With(new InitScript { dyn = loader }, loader),
            new Node().With(new DeviceSize()),
            DebugValues.Overlay(),
            new Node().With(new AdMaker()),
            new Node().With(new StoreRequests()),
            new Node().With(new BRZPNSAndroid()),
            new Node().With(new Mivocaching()),
            new Node().With(new GooglePlayScript(), new AchievementsScript()),
            new Node().Named("SoundManager").With(new SoundManager()),
            new Node().With(new LoadTournamentTeams()));
    }
}
