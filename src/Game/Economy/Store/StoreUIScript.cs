namespace TarviCricket.Game.Economy;

/// <summary>The store's tabs, and its coming and going over another scene.</summary>
public sealed class StoreUIScript : Component
{
    public required IReadOnlyList<StoreTab> Tabs { get; init; }

    public required Node noCoinPopup { get; init; }

    /// <summary>The next visit opens on the tab last switched to in this one.</summary>
    public void loadScreen(string? screenName)
    {
        GameConstants.currentShopScreen = string.IsNullOrEmpty(screenName) ? StoreTabs.Bats : screenName;
        foreach (var tab in Tabs)
        {
            var isChosen = tab.Name == GameConstants.currentShopScreen;
            tab.Panel.SetActive(isChosen);
            tab.Button.IsSelected = isChosen;
            if (isChosen)
                GAHelper.LogEvent($"Open {tab.Title}", "Tapped");
        }
    }

    public void destroyShop() => Node.Destroy();

    protected override void OnEnable()
    {
        GameConstants.isShopScreenOn = true;
        Listen(MessengerTerms.LOAD_STORE, loadScreen);
        Listen(MessengerTerms.STORE_NO_COIN, _ => loadNoCoin());
        BackBtnHandler.SetActiveName(SceneNames.Store);
    }

    protected override void OnStart()
    {
        loadScreen(GameConstants.currentShopScreen);
        GameConstants.currentShopScreen = "";
        GameConstants.storeCount++;
        GAHelper.LogEvent("Store Access Count", "Store Accessed", $"{GameConstants.storeCount}", 1);
        if (StoreRequests.TakeNoCoin())
            loadNoCoin();
    }

    /// <summary>Also runs when a scene load takes the store away with everything else.</summary>
    protected override void OnDisable()
    {
        GameConstants.isShopScreenOn = false;
        BackBtnHandler.ResetActiveName();
    }

    void loadNoCoin() => noCoinPopup.Show();
}
