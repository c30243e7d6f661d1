/*
 * Plays the monkey and then the kill test from one seed, 1 by default, or serves as the kill
 * test's child.
 */
using Disembark.Endurance;

// Usage: Disembark.Endurance [seed]
if (args is [KillRun.VictimFlag, string path])
{
    // Loops until the process is killed, so the child never gets to the tests below.
    KillRun.SaveUntilKilled(path);
}

const int Frames = 1_000_000;
const int Kills = 200;
int seed = args is [string given] ? int.Parse(given) : 1;
Console.WriteLine($"Seed {seed}, {Frames} frames: {Monkey.Play(seed, Frames)}");
Console.WriteLine($"{Kills} kills, {KillRun.Run(seed, Kills)} of them with a save half written: the save always loaded.");
