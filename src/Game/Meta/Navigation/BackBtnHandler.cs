namespace TarviCricket.Game.Meta;

/// <summary>Which menu screen is showing, and where the back key leads from it.</summary>
public sealed class BackBtnHandler : Component
{
    public static ScreensEnum currentScreen;
    public static ScreensEnum previousScreen;

    public static void MoveTo(ScreensEnum screen, ScreensEnum from) => (currentScreen, previousScreen) = (screen, from);
}
