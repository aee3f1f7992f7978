using Marigold.Game.Wardrobe;

namespace Marigold.Game.DressUp.Wearing;

/// <summary>Names the event being dressed for and, on a tag below it, the event that the worn dress was made for.</summary>
public sealed class WearTag
{
    private readonly Node tag;
    private readonly Label text;
    private readonly Node suits;

    private WearTag(Node holder)
    {
        tag = holder.AddImage("Inf_Tag", "kit/card", 0, -92, 228, 124).Node.Hide();
        text = tag.AddLabel("Text", "", Lettering.Heading(30), 0, -4, 208, 80);
        suits = tag.AddImage("Suits", "kit/tick", 100, -50, 56, 56).Node;
        holder.AddPill("Event", WeddingEvent.Current.Name, 0, 0, 248, 68).Node.Size = new(220, 44);
    }

    public static WearTag AddTo(Node parent, float x, float y) => new(parent.AddChild("EventTag", x, y));

    public static bool SuitsEvent(WardrobeItem item) => item.FirstWord == GameManager.Instance.ThemeName;

    /// <summary>Labels the tag for a dress, or hides it for none.</summary>
    public void InfoFun(WardrobeItem? dress)
    {
        tag.SetActive(dress is not null);
        if (dress is null)
            return;
        text.Text = (dress.FirstWord == WeddingEvent.Shower ? "Bridal Shower" : dress.FirstWord) + " Wear";
        suits.SetActive(SuitsEvent(dress));
    }
}
