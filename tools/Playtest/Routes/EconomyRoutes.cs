namespace TarviCricket.Playtest;

/// <summary>Ways through the store, the wheel and the daily reward.</summary>
public static class EconomyRoutes
{
    static readonly IReadOnlyDictionary<Gear, string> GearTabs = new Dictionary<Gear, string>
    {
        [Gear.Bats] = StoreTabs.Bats,
        [Gear.Balls] = StoreTabs.Balls,
        [Gear.Stumps] = StoreTabs.Stumps,
    };

    /// <summary>From the title or any screen of the menu.</summary>
    public static void OpenStore(this GameDriver game, string tab = StoreTabs.Bats)
    {
        game.ReachMainMenu();
        game.Tap("loadShop", $"loadScreen({tab})");
    }

    /// <summary>In the open store, asks to buy an item that is not owned yet.</summary>
    public static void Buy(this GameDriver game, Gear gear, int item) =>
        game.Tap($"loadScreen({GearTabs[gear]})", $"getItemHandler({item})", "buyButtonHandler");

    /// <summary>On the wheel's screen, spins and waits for the result to show.</summary>
    public static void Spin(this GameDriver game)
    {
        game.Tap("SpinTheWheel");
        game.WaitForSpinResult();
    }

    public static void WaitForSpinResult(this GameDriver game)
    {
        var wheel = Stage.Find<SpinWheel>() ?? throw new PlaytestException($"The wheel is not showing. {game.Look()}");
        game.WaitUntil(() => wheel.resultPopup.IsActive);
    }

    /// <summary>Restarts the game that much later and returns to its window, when a daily reward is offered.</summary>
    public static void ComeBackAfter(this GameDriver game, double hours)
    {
        game.MoveClock(hours);
        game.Restart();
        game.ReachMainMenu();
        game.WaitUntil(() => PermissionScript.HasAskedForPermission);
        game.SetFocus(false);
        game.SetFocus(true);
    }
}
