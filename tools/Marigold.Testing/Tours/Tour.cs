namespace Marigold.Testing.Tours;

/// <summary>A scripted play-through of some screens. Every tour in this assembly is photographed by "shots", timed by "bench" and measured by the layout tests.</summary>
public abstract class Tour
{
    /// <summary>The tours whose name contains the text.</summary>
    public static IEnumerable<Tour> Matching(string text) => typeof(Tour).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract)
        .Select(type => (Tour)Activator.CreateInstance(type)!)
        .Where(tour => tour.Name.Contains(text, StringComparison.OrdinalIgnoreCase))
        .OrderBy(tour => tour.Name);

    public string Name => GetType().Name.Replace(nameof(Tour), "").ToLowerInvariant();

    /// <summary>Starts the game in the state that the tour needs, without playing any of it.</summary>
    public abstract TestGame Open();

    /// <summary>Plays by pointer, calling <paramref name="look"/> with a name at each screen or panel worth seeing.</summary>
    public abstract void Play(TestGame game, Action<string> look);
}
