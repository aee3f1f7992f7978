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

    /// <summary>Labels the tag for a dress, shoes or earrings, or for none, and sets it swinging.</summary>
    public void InfoFun(WardrobeItem? item)
    {
        Label(item);
        tag.Show().StopTweens().Animate(0, 1, 0.9f, t => tag.Rotation = 7 * (1 - t) * MathF.Sin(t * 2 * MathF.Tau), Ease.Linear);
    }

    /// <summary>What an item is worn for, and how well that suits today's event: a dress is made for an event, shoes for a
    /// region, and earrings go with any event.</summary>
    private static (string Wear, string Verdict, bool Suits) WearOf(WardrobeItem item)
    {
        var (wear, suits) = item.Category switch
        {
            Category.Dress => ((item.FirstWord == WeddingEvent.Shower ? "Bridal Shower" : item.FirstWord) + " Wear", SuitsEvent(item)),
            Category.Shoes => ((item.FirstWord == WeddingEvent.Europe ? "European" : item.FirstWord) + " Wear", item.FirstWord == WeddingEvent.Current.Region),
            _ => ("Jewellery", true),
        };
        return (wear, item.Category > Category.Shoes ? "Any event" : suits ? "Just right!" : "Off theme", suits);
    }

    private void Label(WardrobeItem? item)
    {
        var (wear, verdictText, suits) = item is null ? (GameManager.Instance.ThemeName!, "Today", false) : WearOf(item);
        (text.Text, verdict.Text) = (wear, verdictText);
        band.Sprite = (item is null ? Tone.Plum : suits ? Tone.Peacock : Tone.Rose).Paint("dress-up/tag");
        star.SetActive(suits);
    }
}
