/*
 * Builds the controls of the dress-up mode under one node, MP_DU, and hands them out through
 * properties. For each row of Categories the constructor makes a button in the bar and a hidden
 * list in the shared frame, then joins the two in a CategoryPanel with the pose to zoom to.
 * Presses are passed on to the game. The bars and the preview button start at their out marks, and
 * MP_DU starts without input, so they have to be brought in before use.
 */
using Marigold.Game.Wardrobe;

namespace Marigold.Game.DressUp.Wearing;

/// <summary>The controls of the dress-up mode: the category bar, and a list of items for each category.</summary>
internal sealed class WardrobeLayout
{
    /// <summary>The middle and width of the column beside the bride.</summary>
    public const float ColumnX = 334, ColumnWidth = 408;

    private const float FrameHeight = 1490, ListHeight = 1334, BoxSize = 190, CategoryStep = 196;

    /// <summary>
    /// The order here sets both the order of the buttons from the top down and the index of each
    /// panel in SidePanel_DU. Taller is added to the height of an item's box.
    /// </summary>
    private static readonly (Category Category, string Title, Pose Zoom, float Taller)[] Categories =
    [
        (Category.Dress, "Dresses", Pose.Dressing, 130),
        (Category.Shoes, "Shoes", Pose.Dressing, 0),
        (Category.Hair, "Hair", Pose.Head, 0),
        (Category.Earring, "Earrings", Pose.Head, 0),
        (Category.Necklace, "Necklace", Pose.Jewellery, 0),
        (Category.Bracelet, "Bracelet", Pose.Jewellery, 0),
        (Category.Bag, "Bags", Pose.Jewellery, 0),
    ];

    public WardrobeLayout(Node canvas, GamePlay_1 game)
    {
        MP_DU = canvas.AddChild("MP_DU");
        MP_DU.Interactable = false;
        Inf_Tag = WearTag.AddTo(MP_DU, -410, 668);

        CategoryBar = MP_DU.AddPanel("CategoryBar", Marks.MP_Out, -64, 188, Categories.Length * CategoryStep + 60, "kit/card-plum");
        Frame = MP_DU.AddPanel("ItemFrame", ColumnX, -64, ColumnWidth, FrameHeight, "kit/card").Hide();
        const float headerY = FrameHeight / 2 - 72;
        Frame.AddRoundButton("Panel_Back", "grid", Tone.Rose, -144, headerY, game.MainPanelBack_fun, size: 98);
        Frame.AddRoundButton("Panel_Next", "next", Tone.Rose, 144, headerY, game.NextPanel, size: 98);
        Title = Frame.AddLabel("Title", "", Lettering.Heading(38), 0, headerY + 2, 186, 50);

        foreach (var (index, (category, title, zoom, taller)) in Categories.Index())
        {
            // Centres the buttons about 18: with seven categories the first sits at 3 * 196 + 18 =
            // 606, the fourth at 18 and the last at -570.
            var y = ((Categories.Length - 1) / 2f - index) * CategoryStep + 18;
            // The panel is looked up when the button is pressed, because it is added only at the
            // end of this pass. That holds as long as one panel is added per category, in order.
            var mark = CategoryPanel.AddButton(CategoryBar, category, title, 0, y, 146, () => game.MainPanel_fun(SidePanel_DU[index]));
            // The list is shorter than the frame and sits low in it, at (1334 - 1490) / 2 + 24 =
            // -54, which leaves room for the header above.
            var list = Frame.AddScrollView(category.ToString(), 0, (ListHeight - FrameHeight) / 2 + 24, ColumnWidth - 20, ListHeight);
            list.Node.Hide();
            foreach (var item in Listed(category))
                DressButtons.AddTo(list.Content, item, BoxSize, taller);
            list.Arrange(BoxSize, BoxSize + taller, abreast: 2);
            SidePanel_DU.Add(new(category, title, list.Node, list, mark, zoom));
        }

        PreviewBtn = MP_DU.AddButton("Preview_Btn", "Preview", "eye", Tone.Peacock, ColumnX + 10, Marks.PB_Out, 372, 120, game.PreviweBtn_Fun).Node;
        BottomBar = MP_DU.AddChild("BottomBar", 0, Marks.PB_Out);
        BottomBar.AddButton("Makeup_Btn", "Makeup", "brush", Tone.Rose, -366, 0, 332, 120, game.Makeup_Btn);
    }

    public Node MP_DU { get; }

    public WearTag Inf_Tag { get; }

    public Node CategoryBar { get; }

    /// <summary>Holds the item panels.</summary>
    public Node Frame { get; }

    public Label Title { get; }

    public List<CategoryPanel> SidePanel_DU { get; } = [];

    public Node PreviewBtn { get; }

    public Node BottomBar { get; }

    /// <summary>A category's items with the event's own first, the last of them in front.</summary>
    private static IEnumerable<WardrobeItem> Listed(Category category)
    {
        // Only the event's own items are reversed: from A, B, C, D with B and D suiting the event,
        // the list runs D, B, A, C. If none suit, that group is empty and the stored order stands.
        var suits = DecoreConfig.Wearables[category].ToLookup(WearTag.SuitsEvent);
        return suits[true].Reverse().Concat(suits[false]);
    }
}
