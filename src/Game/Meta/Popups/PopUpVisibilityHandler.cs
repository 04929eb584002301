/*
 * Turns popup requests, broadcast by name and kind, into showing or hiding registered nodes.
 * Callers use the static Show, which reaches Open through the messenger, so they need no reference
 * to this component. Popups must be registered under the PopupNames spelling, because groups of
 * them are hidden by the ending of their names.
 */
namespace TarviCricket.Game.Meta;

/// <summary>The menu's switchboard: it opens the popup that a screen asks for by name.</summary>
public sealed class PopUpVisibilityHandler : Component
{
    /// <summary>The kinds that come with a name.</summary>
    public const int Hide = -1, Plain = 0, NewOrContinue = 2, Unlock = 3;

    readonly Dictionary<string, Node> popups = [];

    /// <summary>
    /// Open acts on the kind only when it is Unlock; closing is set off by the name "hide", not by
    /// the Hide kind.
    /// </summary>
    public static void Show(string name, int kind = Plain) => Events.Broadcast(MessengerTerms.SHOW_POPUP, name, kind);

    public static void CloseNewContinuePopup()
    {
        Show("hide", Hide);
        BackBtnHandler.ToTourneyHub();
    }

    /// <summary>
    /// A name can be registered once; Add throws on a duplicate.
    /// </summary>
    public void Register(string name, Node popup) => popups.Add(name, popup);

    protected override void OnEnable()
    {
        Listen(MessengerTerms.SHOW_POPUP, Open);
        Listen(MessengerTerms.HIDE_TOURNAMENT_UNLOCKPOPUPS, HideUnlockPopups);
    }

    /// <summary>There is nothing to ask a player who already has the bat that an arena wants.</summary>
    static bool OpenArenaWithOwnedBat(string name)
    {
        // The first arena is skipped, so a request under its name is never answered here and goes
        // on to the popup lookup.
        var arena = Arena.All.Skip(1).FirstOrDefault(locked => name == PopupNames.Unlock(locked.Id));
        if (arena is null || !Gear.Bats.Owns(ModesUnlockScript.BatThatUnlocks(arena)))
            return false;

        ModesUnlockScript.unlockCups(ModesUnlockScript.UnlockNumberOf(arena));
        Stage.Find<TarviKaRajaUIHandler>()!.Open(arena);
        return true;
    }

    void Open(string name, int kind)
    {
        if (name == "hide")
        {
            HideAll(PopupNames.Team);
            HideAll(PopupNames.NewOrContinueEnding);
            return;
        }

        // Old unlock popups go first, so that two never stand together.
        if (kind == Unlock && name != PopupNames.Team)
        {
            HideAll(PopupNames.UnlockEnding);
            // Only a registered name for one cup or arena sets the current tournament, by dropping
            // the ending: "xunlock" gives "x". The shared tourney popup leaves it unchanged.
            if (name != PopupNames.Unlock(PopupNames.AnyTourney) && popups.ContainsKey(name))
                ModesUnlockScript.currentTournament = name.Replace(PopupNames.UnlockEnding, "");
            if (OpenArenaWithOwnedBat(name))
                return;
        }

        // An unregistered name shows nothing, yet the betting steps below depend on the name
        // alone.
        popups.GetValueOrDefault(name)?.Show();
        if (name == PopupNames.Betting)
        {
            BackBtnHandler.MoveTo(ScreensEnum.BettingScreen, from: ScreensEnum.TarviKaRajaMainScreen);
            Events.Broadcast(MessengerTerms.BOTTOM_BUTTONS, ScreensEnum.BettingScreen);
        }
    }

    void HideUnlockPopups(string text)
    {
        if (text.Trim().Equals("hide", StringComparison.OrdinalIgnoreCase))
            HideAll(PopupNames.UnlockEnding);
    }

    void HideAll(string nameEnding)
    {
        foreach (var (name, popup) in popups)
        {
            if (name.EndsWith(nameEnding, StringComparison.Ordinal))
                popup.Hide();
        }
    }
}
