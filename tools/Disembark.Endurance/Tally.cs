namespace Disembark.Endurance;

/// <summary>What a run came across, to show that it was a real test.</summary>
public sealed class Tally
{
    public HashSet<int> Levels { get; } = [];
    public int Loads { get; set; }
    public int Wins { get; set; }
    public int Departures { get; set; }
    public int Purchases { get; set; }
    public int Gifts { get; set; }
    public int BoostersUsed { get; set; }

    public override string ToString() =>
        $"{Levels.Count} levels, {Loads} loads, {Wins} wins, {Departures} passengers sent, {Purchases} purchases, {Gifts} gifts, {BoostersUsed} boosters used";
}
