using Marigold.Game.Wardrobe;

namespace Marigold.Game.Contest.Scoring;

/// <summary>One judged item beside a bride: a medallion with its picture and points, and the rosette that carries them to the total.</summary>
internal sealed class ScorePanel
{
    private const float Size = 176;

    private readonly Node medallion;
    private readonly Node caption;
    private readonly Node rosette;
    private readonly Node emptyMark;
    private readonly ParticleEmitter burst;
    private readonly float inward;
    private readonly float popSeconds;

    public ScorePanel(Node parent, Category category, WardrobeItem? worn, int points, Tone tone, float x)
    {
        var (y, text) = (HeightOf(category), $"+{points}");
        inward = -MathF.Sign(x);
        popSeconds = category == Category.Bracelet && x > 0 ? 0.5f : 0.4f;
        medallion = parent.AddImage($"{category}_Panel", "kit/medallion", x, y, Size, Size).Node;
        medallion.AddImage("Icon", IconOf(category, worn), 0, 6, Size * 0.62f, Size * 0.62f);
        caption = medallion.AddPill("Points", text, 0, -Size / 2, 140, 66).Node.Parent!.Hide();
        emptyMark = medallion.AddImage("EmptyMark", "kit/badge", 50, -50, 80, 80).Node.Hide();
        emptyMark.AddImage("Cross", "glyphs/close", 0, 2, 42, 42);

        rosette = parent.AddImage($"{category}_Label", tone.Paint("contest/rosette"), x + inward * 10, y - 110, 210, 210).Node.SetOrder(Orders.Interface + 2);
        rosette.AddLabel("Text", text, tone.Lettering(52), -2, 2, 116, 64);
        burst = parent.AddSparkles($"{category}_Burst", x + inward * 150, y - 60, 200, 140, unit: 0.8f);

        // Unseen and not hidden, so that the drawings are ready when their moment comes.
        medallion.Alpha = rosette.Alpha = Renderer.Unseen;
    }

    public void Pop() => Spring(medallion, popSeconds);

    public void MarkEmpty() => emptyMark.PopIn(0.3f);

    public void ShowPoints() => Spring(rosette, 0.15f);

    public void Burst() => burst.Play();

    public void Hop(float seconds) => rosette.MoveTo(rosette.Position + new Vector2(inward * 110, -20), seconds, Ease.Linear);

    /// <summary>The points stay behind on the medallion once the rosette has uncovered their place.</summary>
    public void FlyTo(Node total, float seconds)
    {
        caption.PopIn(0.2f);
        rosette.MoveToWorld(total.WorldPosition, seconds, Ease.Linear).Then(() => rosette.Hide());
        rosette.ScaleTo(0.65f, seconds, Ease.InQuad);
    }

    public void Hide()
    {
        medallion.Hide();
        rosette.Hide();
    }

    private static void Spring(Node node, float seconds)
    {
        node.Alpha = 1;
        node.PopIn(seconds);
    }

    private static Sprite IconOf(Category category, WardrobeItem? worn) =>
        category == ScoreTable.WholeMakeup ? Sprite.Load("icons/makeup")
        : worn is null || category >= Category.Lipstick ? Sprite.Load("icons/" + category.ToString().ToLowerInvariant())
        : worn.LoadIcon();

    /// <summary>Roughly level with where the item is worn, and far enough apart for a rosette between two of a step.</summary>
    private static float HeightOf(Category category) => category switch
    {
        Category.Earring or Category.Eyebrow => 460,
        Category.Lipstick or ScoreTable.WholeMakeup => 380,
        Category.Necklace or Category.Eyelash => 170,
        Category.Dress => 120,
        Category.Bracelet => -120,
        Category.Bag => -180,
        _ => -480,
    };
}
