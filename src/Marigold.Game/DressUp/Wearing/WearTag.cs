using Marigold.Game.Wardrobe;

namespace Marigold.Game.DressUp.Wearing;

/// <summary>A swing tag that names the event, and once she has a dress, what that was made for and whether it suits.</summary>
public sealed class WearTag
{
    private readonly Node tag;
    private readonly Label text;
    private readonly Label verdict;
    private readonly Image band;
    private readonly Node star;

    private WearTag(Node tag)
    {
        this.tag = tag;
        band = tag.AddImage("Card", (Sprite?)null, 0, -110, 250, 240);
        text = band.Node.AddLabel("Text", "", Lettering.Heading(37), 0, -4, 216, 92);
        verdict = band.Node.AddLabel("Verdict", "", Lettering.Light(30), 0, -78, 220, 40);
        star = band.Node.AddImage("Star", "kit/star", 94, 58, 68, 68).Node;
    }

    /// <summary>Hangs the tag from a point.</summary>
    public static WearTag AddTo(Node parent, float x, float y) => new(parent.AddChild("Inf_Tag", x, y).Hide());

    public static bool SuitsEvent(WardrobeItem item) => item.FirstWord == GameManager.Instance.ThemeName;

    /// <summary>Labels the tag for a dress, or for none, and sets it swinging.</summary>
    public void InfoFun(WardrobeItem? dress)
    {
        Label(dress);
        tag.Show().StopTweens().Animate(0, 1, 0.9f, t => tag.Rotation = 7 * (1 - t) * MathF.Sin(t * 2 * MathF.Tau), Ease.Linear);
    }

    private static string WearOf(WardrobeItem dress) => (dress.FirstWord == WeddingEvent.Shower ? "Bridal Shower" : dress.FirstWord) + " Wear";

    private void Label(WardrobeItem? dress)
    {
        var theme = GameManager.Instance.ThemeName;
        (text.Text, verdict.Text, var tone) = dress is null ? (theme!, "Today", Tone.Plum)
            : SuitsEvent(dress) ? (WearOf(dress), "Just right!", Tone.Peacock)
            : (WearOf(dress), "Off theme", Tone.Rose);
        band.Sprite = tone.Paint("dress-up/tag");
        star.SetActive(dress is not null && SuitsEvent(dress));
    }
}
