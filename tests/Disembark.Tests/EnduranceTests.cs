using Disembark.Endurance;
using Disembark.Game.Content;

namespace Disembark.Tests;

/// <summary>The short form of the endurance runs, which throw at the first broken rule.</summary>
public sealed class EnduranceTests
{
    [Fact]
    public void RandomPlayBreaksNoRule()
    {
        var tally = Monkey.Play(seed: 7, frames: 60_000);

        Assert.Equal(GameContent.LevelCount, tally.Levels.Count);
        Assert.All([tally.Wins, tally.Departures, tally.Purchases, tally.BoostersUsed], count => Assert.True(count > 0, $"Too tame a run: {tally}"));
    }

    [Fact]
    public void ASaveSurvivesBeingKilled() => KillRun.Run(seed: 7, kills: 20);
}
