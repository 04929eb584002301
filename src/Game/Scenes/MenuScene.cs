namespace TarviCricket.Game.Scenes;

/// <summary>Every menu and mode screen. The frame brings the main menu; each feature adds its own screens and popups.</summary>
static class MenuScene
{
    public static Node Build()
    {
        var menu = new MenuFrame();
        ArcadeMenuLayout.AddTo(menu);
        TourneyLayout.AddTo(menu);
        CupLayout.AddTo(menu);
        ArenaLayout.AddTo(menu);
        UmpireLayout.AddTo(menu);
        CareerLayout.AddTo(menu);
        SpinWheelLayout.AddTo(menu);
        DailyRewardsLayout.AddTo(menu);
        ChallengesLayout.AddTo(menu);
        BatHintLayout.AddTo(menu);

        // Last, because these open over other popups.
        ShortagePopups.AddTo(menu);
        menu.Add(ConsentLayout.Build());
        return menu;
    }
}
