/*
 * Has a seeded monkey play rounds until the requested minutes of game time are reached, then
 * finishes and prints totals. A PlayException from a round or from Finish instead prints the last
 * actions, a screenshot's location and a replay command. The result is 0 for a pass and 1 for a
 * failure.
 */
using Marigold.Game;
using Marigold.Testing;

namespace Marigold.Tools.Soak;

/// <summary>Lets a monkey play for a long time, and stops at the first thing that goes wrong.</summary>
internal static class SoakRun
{
    public static int Run(int seed, int minutes)
    {
        var monkey = new Monkey(seed);
        try
        {
            // The limit is checked only between rounds, so the last round may run past it.
            while (monkey.SecondsPlayed < minutes * 60)
                monkey.PlayRound();
            monkey.Finish();
        }
        catch (PlayException failure)
        {
            Console.WriteLine(string.Join('\n', monkey.LastActions));
            Console.WriteLine($"FAILED after {TimeSpan.FromSeconds((int)monkey.SecondsPlayed)} of game time: {failure.Message}");
            Console.WriteLine($"A picture of the screen is in {monkey.PhotographScreen()}. To replay:");
            // Rounding down and adding one puts the limit beyond the failure: 130 seconds gives 2
            // + 1 = 3 minutes.
            Console.WriteLine($"  dotnet run -c Release --project tools/Marigold.Tools -- soak --seed {seed} --minutes {(int)(monkey.SecondsPlayed / 60) + 1}");
            return 1;
        }

        Console.WriteLine($"Seed {seed} passed {minutes} minutes: {monkey.Actions} actions, {monkey.Restarts} restarts, {monkey.Payments} payments, {monkey.WaysHome} ways back to the menu.");
        Console.WriteLine("Visits: " + string.Join(", ", MarigoldGame.Scenes.Select(scene => $"{scene.Name} {monkey.Visits.GetValueOrDefault(scene.Name)}")));
        return 0;
    }
}
