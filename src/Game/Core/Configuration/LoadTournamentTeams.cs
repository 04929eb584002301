namespace TarviCricket.Game.Core;

/// <summary>Fills the pool of computer teams with all the built-in names, so that there is one before the first load.</summary>
public sealed class LoadTournamentTeams : Component
{
    protected override void OnStart() => NameConfiguration.StorePool(NameConfiguration.BuiltInTeams);
}
