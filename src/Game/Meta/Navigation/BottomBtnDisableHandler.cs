/*
 * Subscribes on enable to the bottom-buttons message and sets the shop and back buttons by the
 * screen that it carries.
 */
using static TarviCricket.Game.Meta.ScreensEnum;

namespace TarviCricket.Game.Meta;

/// <summary>Shows and hides the menu's shop, back and coins buttons as screens announce themselves.</summary>
public sealed class BottomBtnDisableHandler : Component
{
    public required Node shopBtn { get; init; }

    public required Node backBtn { get; init; }

    public required Node coinsBtn { get; init; }

    protected override void OnEnable() => Listen(MessengerTerms.BOTTOM_BUTTONS, ShowButtonsOf);

    void ShowButtonsOf(ScreensEnum screen)
    {
        // The last case hands back the current states, so a screen not named here, such as
        // CareerScreen, leaves both buttons as they were.
        var (shop, back) = screen switch
        {
            SelectModeScreen => (true, true),
            ArcadeModeScreen or TournamentModeSreen or TarviKaRajaModeScreen or PlayerNameScreen or BettingScreen => (false, false),
            TarviKaRajaMainScreen => (false, true),
            _ => (shopBtn.IsActive, backBtn.IsActive),
        };
        shopBtn.SetActive(shop);
        backBtn.SetActive(back);
        // This handler only ever hides the coins button; no screen brings it back from here.
        if (screen == BettingScreen)
            coinsBtn.Hide();
    }
}
