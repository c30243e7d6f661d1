/*
 * Carries one reward coin from a random scatter to the counter: Move starts the first tween, whose
 * end calls Fly, and the landing pays Worth through the GameManager.
 */
using VORTemplate;

/// <summary>A reward coin: it scatters, flies to the counter, and pays when it lands.</summary>
public sealed class Coin : Component
{
    public const int Worth = 10;

    private const float ScatterX = 150;
    private const float ScatterY = 200;
    private const float ScatterSeconds = 0.3f;
    private const float ShortestFlight = 0.4f;
    /// <summary>
    /// With the scatter, a coin pays at most 0.3 + 0.8 = 1.1 seconds after Move, and
    /// EndPanel.RewardSeconds has to leave room for that.
    /// </summary>
    private const float LongestFlight = 0.8f;
    private const float LandedScale = 0.5f;
    private const float LingerSeconds = 0.05f;

    private static RandomSource Random => Runtime.Host.Random;

    public void Move()
    {
        var offset = new Vector2(Random.Between(-ScatterX, ScatterX), Random.Between(-ScatterY, ScatterY));
        Tween.MoveLocal(Object, new Vector3(Object.LocalPosition.AsVector2() + offset, 0), ScatterSeconds).Eased(Eases.BackOut).Then(Fly);
    }

    private void Fly()
    {
        Object.MoveUnder(UIManager.instance.CoinContainer);
        float seconds = Random.Between(ShortestFlight, LongestFlight);
        Tween.Move(Object, UIManager.instance.coinTarget.Position, seconds).Eased(Eases.BackIn).Then(() => GameManager.instance.AddMoney(Worth));
        // Ends 0.05 seconds after the flight, so the coin is still visible when it pays.
        Tween.Scale(Object, LandedScale, seconds + LingerSeconds).Eased(Eases.BackIn).Then(() => Object.Get<Image>().Enabled = false);
    }
}
