using Marigold.Testing;
using QuorvexStudio;

namespace Marigold.Tests.Ads;

/// <summary>What the ad tests share.</summary>
internal static class AdFixture
{
    public const string First = "QuorvexStudio.AdmobAdsController";
    public const string Second = "QuorvexStudio.UnityAdsController";

    public static QuorvexAds Manager => QuorvexAds.Instance;

    /// <summary>An empty scene in which both networks have started and loaded all they can.</summary>
    public static TestGame OpenLoaded(Action<QuorvexAds>? configure = null)
    {
        var game = TestGame.Open(TestGame.EmptyScene, arrange: _ => configure?.Invoke(Manager));
        game.Wait(1);
        return game;
    }

    /// <summary>The lines that the action adds to the log.</summary>
    public static string[] LoggedBy(this TestGame game, Action action)
    {
        game.Host.LogLines.Clear();
        action();
        return [.. game.Host.LogLines];
    }

    public static bool HasLogged(this TestGame game, string fragment) => game.Host.LogLines.Any(line => line.Contains(fragment));

    public static void LeaveAndReturn(this TestGame game)
    {
        game.Stage.SetFocus(false);
        game.Stage.SetFocus(true);
    }
}
