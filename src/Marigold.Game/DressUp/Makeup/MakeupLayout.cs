/*
 * Builds the makeup mode's controls once, hidden until Makeup_Wait shows them. The brush panel and
 * the drag hint come first because MakeUpController is made from them. Then each category gets a
 * tab, a hidden row whose first box wipes that kind of makeup, and a CategoryPanel that ties them
 * together for GamePlay_1.MainPanel_Makeup.
 */
using Marigold.Game.Wardrobe;

namespace Marigold.Game.DressUp.Makeup;

/// <summary>The controls of the makeup mode, all below or beside the face: categories, a row of items, and the brush panel.</summary>
internal sealed class MakeupLayout
{
    private const float BoxSize = 180, CategoryStep = 150;

    /// <summary>
    /// The order sets the tabs from left to right, and Makeup_Wait opens the first. A category
    /// other than Lens also needs a MakeupKind, since Arm and Clear look up its layer by key.
    /// </summary>
    private static readonly (Category Category, string Title)[] Categories =
    [
        (Category.Lipstick, "Lips"),
        (Category.Blush, "Blush"),
        (Category.EyeShade, "Shadow"),
        (Category.Liner, "Liner"),
        (Category.Eyelash, "Lashes"),
        (Category.Eyebrow, "Brows"),
        (Category.Lens, "Lenses"),
    ];

    public MakeupLayout(Node canvas, GamePlay_1 game)
    {
        MP_MU = canvas.AddChild("MP_MU").Hide();
        MP_MU.AddButton("Dressup_Btn", "Dress", "hanger", Tone.Peacock, -392, 610, 276, 116, game.Dressup_Btn);
        var brushes = MP_MU.AddPanel("Brushes_Panel", Marks.BP_Out, -250, 196, 480, "kit/card");
        brushes.AddImage("Glow", "dress-up/tool-rest", 0, 22, 168, 404);
        brushes.AddLabel("Text", "Drag me", Lettering.Heading(32), 0, -202, 170, 44);
        MP_MU.AddPanel("Tray", 0, -790, Canvas.Width + 100, 480, "kit/card-plum");
        var rows = MP_MU.AddChild("Rows");
        var tabs = MP_MU.AddPanel("MU_SidePanel", 0, -890, Canvas.Width + 100, 250, "kit/card-plum");
        // Added last, so that the hand stays above the brush panel when that moves to index 4 of
        // these six children.
        var hint = MP_MU.AddChild("DragHint").Hide().Add(new DragHint());
        var makeup = canvas.AddChild("MakeUpController").Add(new MakeUpController(game, brushes, hint));
        brushes.AddRoundButton("Brushes_Cross", "close", Tone.Plum, -50, 262, makeup.MakeupObj_Off, size: 76).Node.Size = new(96);

        // A tool that is dragged low passes over the lists.
        brushes.SetSiblingIndex(MP_MU.Children.Count - 2);

        foreach (var (index, (category, title)) in Categories.Index())
        {
            // Centres the tabs: with seven, the first is at (0 - 3) * 150 = -450, the fourth at 0
            // and the last at 450.
            var x = (index - (Categories.Length - 1) / 2f) * CategoryStep;
            // The panel is looked up when the tab is pressed, as it joins the list only at the end
            // of this pass. Its place there must equal index.
            var mark = CategoryPanel.AddButton(tabs, category, title, x, 44, 124, () => game.MainPanel_Makeup(MainPanel_MU[index]));
            var list = rows.AddScrollView(category.ToString(), 0, Marks.MU_DummyOut, Canvas.Width, BoxSize + 16, vertical: false);
            list.Node.Hide();
            // One TickScript serves the whole row, so the wipe box and the items share a single
            // tick.
            var row = list.Content.Add(new TickScript());
            var clear = ItemBox.AddTo(list.Content, $"{category}_Clear", Sprite.Load("dress-up/wipe"), 0, 0, BoxSize, row.off);
            clear.Button.Clicked += () => makeup.Clear(category, clear);
            foreach (var item in DecoreConfig.Wearables[category])
                MakeUpButtons.AddTo(row, item, BoxSize);
            list.Arrange(BoxSize + 8, BoxSize);
            MainPanel_MU.Add(new(category, title, list.Node, list, mark, Pose.Face));
        }
    }

    public Node MP_MU { get; }

    public List<CategoryPanel> MainPanel_MU { get; } = [];
}
