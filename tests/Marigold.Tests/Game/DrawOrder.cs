using Marigold.Engine.Drawing;
using Marigold.Testing;

namespace Marigold.Tests.Game;

/// <summary>Where objects come in the order in which the screen is drawn, so that a test can say what lies over what.</summary>
internal static class DrawOrder
{
    public static int FirstDrawn(this TestGame game, string path) => game.DrawnPlaces(path).Min();

    public static int LastDrawn(this TestGame game, string path) => game.DrawnPlaces(path).Max();

    /// <summary>The places in the draw order of an object and all under it, shown or not.</summary>
    private static List<int> DrawnPlaces(this TestGame game, string path)
    {
        var drawn = new DrawList();
        drawn.Collect(game.Stage, hiddenToo: true);
        var parts = game.Find(path).Descendants().Prepend(game.Find(path)).ToHashSet();
        var places = new List<int>();
        for (var place = 0; place < drawn.Entries.Length; place++)
        {
            if (parts.Contains(drawn.Entries[place].Node))
                places.Add(place);
        }
        return places;
    }
}
