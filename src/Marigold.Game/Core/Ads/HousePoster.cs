namespace Marigold.Game.Core.Ads;

/// <summary>The picture of a full-screen ad: brides in a place, above the name of the mode.</summary>
internal sealed class HousePoster(HouseAd ad) : Component
{
    private const float SecondsInFront = 1.25f;
    private const float StepSeconds = 0.5f;

    /// <summary>In front, behind to the right, and behind to the left.</summary>
    private static readonly (Vector2 Position, float Scale)[] Spots = [(new(0, -70), 1), (new(315, -130), 0.85f), (new(-315, -130), 0.85f)];

    private Node[] models = [];

    /// <summary>Sets it moving as a video: the brides take turns in front.</summary>
    public void Play()
    {
        Node.AddPetals("AdPetals", ambient: false).Play();
        Run(Parade());
    }

    protected override void OnCreate()
    {
        Node.AddImage("AdPlace", ad.Backdrop, 0, 0, Canvas.Width, Canvas.Height);
        var floor = Node.AddChild("AdModels");
        models = [.. ad.Models.Zip(Spots, (id, spot) => floor.AddImage("AdBride", HouseAd.PictureOf(id), spot.Position.X, spot.Position.Y, 810, 1710).Node.SetScale(spot.Scale))];
        models[0].SetParent(floor);

        // The panel hides their feet, so they can stand in any place.
        var card = Node.AddImage("AdCard", "kit/panel-plum", 0, -785, 1130, 400).Node;
        card.AddEmblem(ad, -330, -12, 220);
        card.AddLabel("AdLine", ad.Line, Lettering.Light(52), 110, -16, 620, 140);
        card.AddRibbon("AdTitle", ad.Title, 0, 180, 780, 180, ad.Tone);
    }

    private IEnumerable<Wait> Parade()
    {
        var sparkles = Node.AddSparkles("AdSparkles", 0, 40, 560, 1100);
        for (var turn = 1; ; turn++)
        {
            yield return Wait.Seconds(SecondsInFront);

            foreach (var (place, spot) in Spots.Take(models.Length).Index())
            {
                var model = models[(turn + place) % models.Length];
                model.MoveTo(spot.Position, StepSeconds, Ease.InOutSine);
                model.ScaleTo(spot.Scale, StepSeconds, Ease.InOutSine);
            }
            yield return Wait.Seconds(StepSeconds / 2);

            var leader = models[turn % models.Length];
            leader.SetParent(leader.Parent!);
            sparkles.Play();
            yield return Wait.Seconds(StepSeconds / 2);
        }
    }
}
