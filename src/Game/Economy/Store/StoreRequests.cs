namespace TarviCricket.Game.Economy;

/// <summary>
/// A screen asks for a tab or a popup in the same step as it asks for the store, which is not listening until the
/// end of that frame. This takes the message for it.
/// </summary>
public sealed class StoreRequests : Component
{
    static bool isNoCoinWanted;

    static bool IsStoreOnItsWay => Stage.Has(SceneNames.Store) && !GameConstants.isShopScreenOn;

    public static void OpenStore(Signal<string> request, string tab)
    {
        Stage.LoadOnTop(SceneNames.Store);
        Events.Broadcast(request, tab);
    }

    /// <summary>Whether the not-enough-coins popup was asked for. Asking uses the request up.</summary>
    public static bool TakeNoCoin()
    {
        var wasWanted = isNoCoinWanted;
        isNoCoinWanted = false;
        return wasWanted;
    }

    protected override void OnCreate() => Stage.KeepAcrossScenes(Node);

    protected override void OnEnable()
    {
        Listen(MessengerTerms.LOAD_STORE, KeepTab);
        Listen(MessengerTerms.STORE_NO_COIN, _ => isNoCoinWanted = IsStoreOnItsWay);
    }

    static void KeepTab(string tab)
    {
        if (IsStoreOnItsWay)
            GameConstants.currentShopScreen = tab;
    }
}
