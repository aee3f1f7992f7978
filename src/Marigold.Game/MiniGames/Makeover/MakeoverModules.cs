/*
 * Describes the makeover as data: two lists of modules, each pairing a card to scratch with a
 * tool, a line of story and optional hooks or a selection panel. Paint and Wipe make the usual
 * cards, Place puts them on the bride, and Module turns card and tool into the MakeUpModule that
 * the sequencer runs. The sequencer starts with Refreshing, and GameController changes to Adorning
 * after its last module. The order of entries matters, since the controller's hooks rely on it.
 */
using Marigold.Engine.Painting;
using Marigold.Game.MiniGames.Modules;
using Marigold.Game.Wardrobe;
using SkiaSharp;
using static Marigold.Game.MiniGames.Makeover.SleepyBride;

namespace Marigold.Game.MiniGames.Makeover;

/// <summary>The makeover's two lists of modules, with their tools, panels and lines of the story.</summary>
internal sealed class MakeoverModules(Node canvas, GameController game, StoryCard story)
{
    private const float CombBrush = 3.8f;
    private const float WideBrush = 2.8f;
    private const float SoftBrush = 1.7f;
    private const float FineBrush = 1.2f;
    private const float LipBrush = 0.75f;
    private const string ShadeTool = "shadow-brush", LipTool = "lipstick";

    private static readonly Vector2 PanelPlace = new(0, -782);
    /// <summary>
    /// Boxes in the coordinates of the bride's drawing. Eyes, for one, spans x -100 to 100 and y
    /// -730 to -654. A look's paint outside its box is cropped away.
    /// </summary>
    private static readonly SKRect Eyes = SKRect.Create(-100, -730, 200, 76);
    private static readonly SKRect Lips = SKRect.Create(-36, -630, 72, 38);
    private static readonly SKRect BindiIcon = SKRect.Create(-27, -753, 54, 54);

    /// <summary>
    /// Captions with the wardrobe items they apply. An item listed here needs a colourway with a
    /// "colour" entry, which tints the tool, and a category that has a feature view, which frames
    /// the icon.
    /// </summary>
    private static readonly (string Caption, string Item)[] Shades =
    [
        ("Gold", "Eyeshade_GoldGlitter"), ("Rose", "Eyeshade_RosePetal"), ("Peacock", "Eyeshade_PeacockSweep"), ("Plum", "Eyeshade_PlumCrease"),
        ("Sunset", "Eyeshade_MarigoldSunset"), ("Emerald", "Eyeshade_EmeraldWing"), ("Sapphire", "Eyeshade_SapphireHalo"), ("Cocoa", "Eyeshade_CocoaSmoke"),
    ];

    private static readonly (string Caption, string Item)[] Lipsticks =
    [
        ("Cherry", "Lipstick_CherryGloss"), ("Pink", "Lipstick_PinkGloss"), ("Coral", "Lipstick_CoralOmbre"), ("Berry", "Lipstick_BerryOmbre"),
        ("Ruby", "Lipstick_RubyGlitter"), ("Peach", "Lipstick_PeachShimmer"), ("Wine", "Lipstick_WineGloss"), ("Fuchsia", "Lipstick_FuchsiaLined"),
    ];

    /// <summary>
    /// Each name is both the caption and, in lower case, the layer to take from the bindis drawing.
    /// </summary>
    private static readonly string[] Bindis = ["Ruby", "Lotus", "Peacock", "Moon", "Marigold"];

    private SleepyBride Bride => game.Bride;

    /// <summary>
    /// Her skin with nothing else on, so that an icon shows one item alone and recoloured makeup
    /// suits her complexion.
    /// </summary>
    private Look Bare => new() { Skin = Bride.Figure.Look.Skin };

    /// <summary>
    /// The haldi must stay at index 2, where the controller looks for it when the dried paste takes
    /// over. The hooks are numbered by position too, from 1.
    /// </summary>
    public MakeUp Refreshing()
    {
        // One sprite serves as both the picture at the place and the card rubbed off it, so the
        // change from one to the other does not show.
        var driedPaste = DriedPaste();
        return new(
            story.Tell("She danced till dawn, and weds at noon!", Module(
                Wipe("smudges", SmudgeOrder, "face"), game.tool1Parent.AddRoseWater(game.tool1ParentScenePos), game.Module1StartFunction, game.Module1EndFunction, zoomIn: CloseUp)),
            story.Tell("Cool jade will wake those sleepy eyes.", Module(
                Wipe("heavy-lids", LidOrder, "eyes", SoftBrush), game.tool2, game.Module2StartFunction)),
            story.Tell("Mother brings haldi to melt the spots away.", Module(
                Paint(Art("haldi"), Place(PasteOrder), "face", WideBrush),
                canvas.AddMakeoverTool("mango-leaves", "Spread the haldi over her face", Sfx.Cream, "marigold", ParticleColours.Marigold), game.Module3StartFunction, game.Module3EndFunction)),
            story.Tell("The paste has dried. Now for the glow!", Module(
                new(ScratchMode.Erase, driedPaste, Place(PasteOrder, driedPaste), "face", WideBrush, ThereAtStart: false),
                canvas.AddMakeoverTool("muslin", "Rub the haldi off with the muslin", Sfx.Foam, "dot", ParticleColours.Butter), game.Module4StartFunction)),
            story.Tell("Out with the confetti, and the tangles too.", Module(
                Wipe("frizz", HairOrder, "hair", CombBrush), canvas.AddMakeoverTool("comb", "Comb the stray curls smooth", Sfx.Brush), game.Module5StartFunction, game.Module5EndFunction, zoomIn: Bust)));
    }

    /// <summary>
    /// Cards with an empty sprite get their picture from the choice made in the panel. The blush
    /// and the kajal offer no choice, so their sprites are set here.
    /// </summary>
    public MakeUp Adorning()
    {
        var (shades, lipsticks, bindis) = (Panel("Shades", "Choose her eye shade", Shades, Eyes, ShadeTool), Panel("Lipsticks", "Choose her lipstick", Lipsticks, Lips, LipTool), BindiPanel());
        // Liner and lashes are stacked into one sprite, so that a single pass of the tool draws
        // both.
        var kajal = Sprite.Stack("Kajal", Eyes, Item("Liner_Kajal").LoadSprite(), Item("Eyelash_Classic").LoadSprite());
        return new(
            new MakeUpModule(), // The change of lists advances past the first entry.
            story.Tell("Wide awake, and ready for some colour.", Module(
                Paint(Sprite.Empty, Place(Category.EyeShade), "eyes"), canvas.AddMakeoverTool(ShadeTool, "Brush the shade over her eyelids", Sfx.Brush), zoomIn: CloseUp, panel: shades)),
            story.Tell("A line of kajal, for luck.", Module(
                Paint(kajal, Place(Category.Liner), "eyes"), canvas.AddMakeoverTool("kajal", "Draw the kajal along her eyes", Sfx.Brush))),
            story.Tell("Drums! The groom is on his way.", Module(
                Paint(Item("Blush_RoseApple").LoadSprite().Recoloured(Bare.Skin), Place(Category.Blush), "cheeks", SoftBrush),
                canvas.AddMakeoverTool("puff", "Pat the blush onto her cheeks", Sfx.Foam, "puff", ParticleColours.Powder))),
            story.Tell("A smile to be remembered.", Module(
                Paint(Sprite.Empty, Place(Category.Lipstick), "lips", LipBrush),
                canvas.AddMakeoverTool(LipTool, "Colour her lips", Sfx.Cream, "heart", ParticleColours.Pink), game.PauseForStory, panel: lipsticks)),
            story.Tell("The last touch: her bridal bindi.", Module(
                Paint(Sprite.Empty, Place(PaperOrder + 1), "brow"), canvas.AddMakeoverTool("burnisher", "Rub the design onto the paper", Sfx.Brush), game.LayPaper, game.OfferPeel, panel: bindis)));
    }

    /// <summary>The sprites that the makeover colours as it runs, besides the wardrobe's and the particles.</summary>
    internal static IEnumerable<Sprite> Colourings() =>
    [
        DriedPaste(),
        .. Shades.Select(shade => Loaded(ShadeTool, Item(shade.Item))),
        .. Lipsticks.Select(lipstick => Loaded(LipTool, Item(lipstick.Item))),
    ];

    /// <summary>
    /// The same drawing as the wet paste in other colours, so the two cover the same parts of her
    /// face.
    /// </summary>
    private static Sprite DriedPaste() => Art("haldi").Recoloured(("main", "#f0c858"), ("deep", "#c89430"), ("accent", "#fae8b0"));

    /// <summary>A tool carrying an item's colour.</summary>
    private static Sprite Loaded(string tool, WardrobeItem item) => Art(tool).Recoloured(("main", item.Colourway!["colour"]));

    /// <summary>
    /// A painted card starts out unseen, and the tool brings it out. The place stays empty, so
    /// nothing shows before the module begins.
    /// </summary>
    private static Card Paint(Sprite sprite, Node place, string around, float brush = FineBrush) => new(ScratchMode.Restore, sprite, place, around, brush, ThereAtStart: false);

    /// <summary>
    /// A wiped card is there from the start, and the tool takes it away. The place holds the same
    /// drawing, so the blemish shows before its module's turn. The dried paste is also erased but
    /// must not show early, and so makes its own card.
    /// </summary>
    private Card Wipe(string drawing, int order, string around, float brush = WideBrush) =>
        new(ScratchMode.Erase, Art(drawing), Place(order, Art(drawing)), around, brush, ThereAtStart: true);

    /// <summary>
    /// A layer on the bride's own node, so it moves and scales with her when the view closes in.
    /// </summary>
    private Node Place(int order, Sprite? sprite = null) => Bride.Node.AddLayer("Pos", sprite, order).Node;

    /// <summary>A place inside the figure's own layer, so that the card blinks with it. A card is dealt one order above its place.</summary>
    private Node Place(Category category) => Bride.Figure.LayerOf(category).AddChild("Pos").SetOrder(Bride.OrderOf(category) - 1);

    /// <summary>
    /// Without zoomIn there is no character to move, and the scale of 1 and default position are
    /// mere fillers; the bride stays as the module before left her. With CloseUp, her node is set
    /// as the character and takes that scale and position.
    /// </summary>
    private MakeUpModule Module(Card card, MakeupTool tool, Action? start = null, Action? end = null, (float Scale, Vector2 Position)? zoomIn = null, SelectionPanel? panel = null)
    {
        // The part's name completes the drawing's name: "face" gives "around-face". The ring
        // serves both the card and the selection.
        var hint = Art("around-" + card.Around);
        return new()
        {
            moduleType = MakeUpModule.ModuleType.MakeOver,
            mode = card.Mode,
            data = [new(card.Sprite, hint)],
            pos = card.Place,
            objectAcitveAtStart = card.ThereAtStart,
            indication = Bride.Node.AddIndication("Indication", HintOrder),
            tool = [tool],
            toolSize = new(card.Brush),
            startFunction = start,
            endFunction = end,
            character = zoomIn is null ? null : Bride.Node,
            characterScale = new(zoomIn?.Scale ?? 1),
            charcterPosition = zoomIn?.Position ?? default,
            Selection = panel,
            selectionScenePos = PanelPlace,
            selectionEndPos = PanelPlace,
            selectionsIndication = hint,
        };
    }

    /// <summary>A panel of wardrobe makeup. All looks share one box, so that any can take over another's card.</summary>
    private SelectionPanel Panel(string name, string title, (string Caption, string Item)[] options, SKRect box, string tool)
    {
        // Each option carries three pictures: an icon of the item alone on her bare skin, the
        // makeup cropped to the shared box, and the tool tinted with the item's colour.
        var panel = SelectionPanel.AddTo(canvas, name, title);
        foreach (var (caption, itemName) in options)
        {
            var item = Item(itemName);
            var icon = Bare.With(item).Picture(itemName, FigureViews.FeatureOf(item.Category)!.Value);
            MakeoverSelection.AddTo(panel, caption, caption, icon, item.LoadSprite().Recoloured(Bare.Skin).Cropped(box), Loaded(tool, item), bleed: true);
        }
        return panel;
    }

    private SelectionPanel BindiPanel()
    {
        var panel = SelectionPanel.AddTo(canvas, "Bindis", "Choose her bindi");
        var brow = Bare.Picture("Brow", BindiIcon);
        foreach (var name in Bindis)
        {
            // "Ruby" picks the layer "ruby". The design goes over the bare brow for the icon, but
            // by itself onto the card. No tinted tool is passed, so the burnisher keeps its look.
            var design = Art("bindis").Layer(name.ToLowerInvariant());
            MakeoverSelection.AddTo(panel, name, name, Sprite.Stack(name, BindiIcon, brow, design), design, bleed: true);
        }
        return panel;
    }

    /// <summary>What a module scratches, where, and with how wide a brush.</summary>
    /// <param name="Around">The part of her that the hint rings.</param>
    private sealed record Card(ScratchMode Mode, Sprite Sprite, Node Place, string Around, float Brush, bool ThereAtStart);
}
