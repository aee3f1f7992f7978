/*
 * Builds what the player does between the modules and wires it to SpaScript. A choice in a panel
 * calls one of the script's button methods with the option's name, and a finished peel calls
 * PeelOffDone. The script opens panels from its module end methods, such as the peel-off masks
 * after module 5 and the eye masks after module 8. Things to be placed start on trays beside the
 * view and have their targets on the face.
 */
using Marigold.Game.MiniGames.Modules;

namespace Marigold.Game.MiniGames.Spa;

/// <summary>Lays out the treatments between the modules: five selection panels, two peels, the eye mask and its clock.</summary>
public sealed class SpaTreatments
{
    /// <summary>
    /// Where an eye lies on the face; side * EyeX gives -46 for one eye and 46 for the other.
    /// </summary>
    private const float EyeX = 46, EyeY = -686;

    public SpaTreatments(Node canvas, Node face, SpaScript spa)
    {
        var (sheet, gel, slice, ring) = (Sprite.Load("spa/peel-mask"), Sprite.Load("spa/lip-gel"), Sprite.Load("spa/cucumber"), Sprite.Load("kit/ring"));
        // Uses one sheet sprite for both halves: the piece that is carried from the tray to the
        // face, and the book that is peeled off afterwards.
        BlackHead_Obj = new(
            "mask",
            "face",
            new("MaskBH", "Id_Blackhead", SpaTools.AddTray(canvas, nameof(BlackHead_Obj)), 0, 290, face, sheet, Hint("BlackHead_Ind", Sprite.Load("spa/face-outline"))),
            AddBook("BlackHead_MaskObj", sheet));
        LipMask_Obj = new(
            "gel",
            "lips",
            new("MaskLip", "Id_LipGel", SpaTools.AddTray(canvas, nameof(LipMask_Obj)), 0, 250, face, gel, Hint("LipGel_Ind", ring.Placed(0, gel.View.MidY, 2.4f))),
            AddBook("LipGel_SwipeObj", gel));
        // Must be set before the slices are made, because AddSlice puts them on this tray.
        Obj_Spa = SpaTools.AddTray(canvas, nameof(Obj_Spa));
        (Cucumber1, Cucumber2) = (AddSlice(1, side: -1), AddSlice(2, side: 1));
        Clock = new(canvas);

        BlackHead_Panel = AddPanel(nameof(BlackHead_Panel), "Pick a peel-off mask", SpaCatalog.PeelMasks.Select(mask => (mask.Name, mask.Paint("spa/peel-mask"))), spa.Btn_BlackHead, 1.06f);
        Mask_T1_Panel = AddPanel(nameof(Mask_T1_Panel), "Pick a clay mask", SpaCatalog.FirstMasks.Select(mask => (mask.Name, SpaCatalog.IconOf(mask))), spa.Btn_SelectMask_1, 1.065f);
        Mask_T2_Panel = AddPanel(nameof(Mask_T2_Panel), "Pick a glow mask", SpaCatalog.SecondMasks.Select(mask => (mask.Name, SpaCatalog.IconOf(mask))), spa.Btn_SelectMask_2, 1.065f);
        EyeMask_Panel = AddPanel(nameof(EyeMask_Panel), "Pick an eye mask", SpaCatalog.Slices.Select(name => (name, Sprite.Load(SpaCatalog.EyeMask + name))), spa.Btn_EyeMask, 1.052f);
        LipMask_Panel = AddPanel(nameof(LipMask_Panel), "Pick a lip gel", SpaCatalog.LipGels.Select(lips => (lips.Name, lips.Paint("spa/lip-gel"))), spa.Btn_LipGel, 1.06f);

        Node Hint(string name, Sprite mark) => face.AddIndication(name, SpaFace.HintOrder, mark).Node;

        // Side -1 starts at x -96 on the tray and belongs at x -46 on the face. The ring of the
        // hint is placed at the same point as the slice, so the two must move together.
        Placeable AddSlice(int number, int side) => new(
            $"Cucumber{number}", $"ScaleCucu{number}_ID", Obj_Spa, side * 96, 190, face, slice.Placed(side * EyeX, EyeY, 1), Hint($"Cucumber{number}_Ind", ring.Placed(side * EyeX, EyeY, 2.1f)));

        Book AddBook(string name, Sprite look)
        {
            var book = Book.AddTo(face, name, look, SpaFace.SheetOrder);
            book.Pulled += () => spa.SoundObj.Play(SpaSound.Peeling);
            // Passes the book along, so that one handler can tell the two peels apart.
            book.Peeled += () => spa.PeelOffDone(book);
            return book;
        }

        SelectionPanel AddPanel(string name, string title, IEnumerable<(string Name, Sprite Icon)> options, Action<string> pick, float selectedScale)
        {
            var panel = SelectionPanel.AddTo(canvas, name, title);
            // The name serves as both of AddOption's text arguments and is all that pick receives,
            // so names within a panel must differ. The icons are painted during this loop, as the
            // options come from lazy queries.
            foreach (var (option, icon) in options)
                panel.AddOption(option, option, icon, _ => pick(option), selectedScale);
            return panel;
        }
    }

    public SelectionPanel BlackHead_Panel { get; }

    public SelectionPanel Mask_T1_Panel { get; }

    public SelectionPanel Mask_T2_Panel { get; }

    public SelectionPanel EyeMask_Panel { get; }

    public SelectionPanel LipMask_Panel { get; }

    public PeelOff BlackHead_Obj { get; }

    public PeelOff LipMask_Obj { get; }

    /// <summary>The tray of the two slices.</summary>
    public Node Obj_Spa { get; }

    public Placeable Cucumber1 { get; }

    public Placeable Cucumber2 { get; }

    public SpaClock Clock { get; }
}
