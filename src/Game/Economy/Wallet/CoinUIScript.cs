namespace TarviCricket.Game.Economy;

/// <summary>The coin balance. It counts to each new value in real time, green on the way up and red on the way down.</summary>
public sealed class CoinUIScript : Component
{
    const float CountSeconds = 1;

    public required Label coinText { get; init; }

    protected override void OnEnable()
    {
        Show(StoreConstants.coinBalance, Palette.Yellow);
        Listen(MessengerTerms.COIN_BALANCE, updateCoins);
    }

    void updateCoins(int coins, int precoins)
    {
        StopRoutines();
        Run(Count(precoins, coins));
    }

    IEnumerator<Wait> Count(int from, int to)
    {
        for (var elapsed = 0f; elapsed <= CountSeconds; elapsed += Time.RealDelta)
        {
            Show((int)Math.Round(double.Lerp(from, to, elapsed / CountSeconds)), to > from ? Palette.Green : Palette.PureRed);
            yield return Wait.Frame;
        }

        Show(to, Palette.Yellow);
    }

    void Show(int coins, SKColor colour) => (coinText.Text, coinText.Colour) = ($"{coins}", colour);
}
