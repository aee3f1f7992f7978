using Marigold.Game.Wardrobe;

namespace Marigold.Game.DressUp;

/// <summary>The list of one category's items, with the button that opens it.</summary>
/// <param name="Mark">Shows on the button of the category that was opened last.</param>
/// <param name="Zoom">The pose that shows the category best.</param>
public sealed record CategoryPanel(Category Category, string Title, Node Node, ScrollView List, Node Mark, Pose Zoom)
{
    /// <summary>Shows one panel, or none, and marks its button.</summary>
    public static void ShowOnly(IEnumerable<CategoryPanel> panels, CategoryPanel? shown)
    {
        foreach (var panel in panels)
        {
            panel.Node.SetActive(panel == shown);
            panel.Mark.SetActive(panel == shown);
        }
    }

    /// <summary>Adds a category's medallion, named after its panel with "_Btn", and returns its hidden mark.</summary>
    internal static Node AddButton(Node bar, Category category, string title, float x, float y, float size, Action onClick)
    {
        var mark = bar.AddImage("Mark", "dress-up/chosen", x, y, size * 1.25f, size * 1.25f).Node.Hide();
        bar.AddMedallion($"{category}_Btn", category.ToString().ToLowerInvariant(), title, x, y, size, onClick);
        return mark;
    }
}
