namespace TarviCricket.Game.Modes;

/// <summary>The layers of the menu scene, which each feature puts its own screens into, and the services that they share.</summary>
public sealed class MenuFrame : Layer
{
    readonly Layer popups = new();
    readonly PopUpVisibilityHandler switchboard = new();

    public MenuFrame()
    {
        var loading = new Spinner().Hidden();
        Launcher = new MatchLauncher { loadingScreen = loading };
        switchboard.Register(PopupNames.Team, Team.profileScreen);
        Modes = MainMenuLayout.AddTo(this);

        this.Holding(new StreetBackdrop(), Main, ArcadeHub, TourneyHub, ArenaHub, Screens, Team, Career, SpinWheel, Wallet);
        this.Holding(popups, DailyRewards, loading);
        this.With(switchboard, Launcher, Modes, new MenuDispatcherScript { mainMenuScreen = Main }, new BackBtnHandler());
    }

    public SelectModeUIHandler Modes { get; }

    public MatchLauncher Launcher { get; }

    /// <summary>Never hidden: the place for a feature's own hidden screens, and for components that must always listen.</summary>
    public Layer Screens { get; } = new();

    /// <summary>These stand in front of <see cref="Screens"/>.</summary>
    public TeamScreens Team { get; } = new();

    /// <summary>Stands in the top right corner of every screen.</summary>
    public Widget Wallet { get; } = WalletChips.InCorner();

    // The main menu shows and hides each of these as a whole, so what a feature puts into one is not hidden itself.
    public Layer Main { get; } = new();

    public Layer ArcadeHub { get; } = new Layer().Hidden();

    public Layer TourneyHub { get; } = new Layer().Hidden();

    public Layer ArenaHub { get; } = new Layer().Hidden();

    public Layer Career { get; } = new Layer().Hidden();

    public Layer SpinWheel { get; } = new Layer().Hidden();

    public Layer DailyRewards { get; } = new Layer().Hidden();

    /// <summary>Adds a hidden popup that opens by one of the <see cref="PopupNames"/>. Later ones stand in front.</summary>
    public T AddPopup<T>(string name, T popup) where T : Node
    {
        switchboard.Register(name, popup);
        return AddPopup(popup);
    }

    /// <summary>Adds a hidden popup that its owner opens.</summary>
    public T AddPopup<T>(T popup) where T : Node => popups.Add(popup.Hidden());
}
