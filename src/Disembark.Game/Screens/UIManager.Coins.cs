namespace VORTemplate;

public sealed partial class UIManager
{
    private const float CoinPulseScale = 1.2f;
    private const float CoinPulseSeconds = 0.05f;

    /// <summary>Holds the reward coins from the start of their flight.</summary>
    public SceneObject CoinContainer => coinTarget.Parent!.Child(0);

    /// <summary>Sends coins flying to the counter. Each pays when it lands.</summary>
    public void AddMoney(int number)
    {
        for (int i = 0; i < number; i++)
        {
            var coin = coinObject.Clone();
            coin.MoveUnder(Object);
            coin.Get<Image>().Enabled = true;
            coin.Get<Coin>().Move();
        }
    }

    public void MoneyTween()
    {
        if (!coinTween)
        {
            coinTween = true;
            Tween.Scale(coinTarget, CoinPulseScale, CoinPulseSeconds).Yoyo(2).Then(() => coinTween = false);
        }
    }
}
