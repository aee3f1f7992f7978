using Marigold.Game.Core.Behaviours;
using Marigold.Game.MiniGames.Modules;

namespace Marigold.Game.MiniGames.Spa;

/// <summary>A slider across the finished face: to its left she is as she came in, to its right as she leaves.</summary>
public sealed class BeforeAndAfter : Component
{
    /// <summary>Stretches the slider's rail over the width of her face, and hangs it below her chin.</summary>
    private const float RailScale = 1.6f, RailY = -6.3f;

    /// <summary>A box on either side of the slider that can hold all of her face, in the figure's units.</summary>
    private static readonly Vector2 Side = new(2.2f, 20);

    private readonly Node[] skins;

    private BeforeAndAfter(params Node[] skins) => this.skins = skins;

    /// <summary>Adds the slider at the end of its rail, where all of her is as she leaves.</summary>
    public static void Show(Node scene, SpaFace face)
    {
        var knob = scene.AddChild("Rail", 0, RailY).SetScale(RailScale).SetOrder(SpaFace.HintOrder)
            .AddChild(DragSelection.SliderName, -DragSelection.RailEnd, DragSelection.RailHeight, 1.3f, 1.3f);
        var art = knob.AddChild("Art").SetScale(Effects.WorldUnit / RailScale);
        art.AddPart("Wand", Sprite.Load("spa/compare"));
        art.AddImage("Left", "glyphs/back", -25, 0, 46, 46).Node.Add(new LeftArrowEffect());
        art.AddImage("Right", "glyphs/next", 25, 0, 46, 46).Node.Add(new RightArrow());

        var (before, after) = (AddSide("Before", pivotX: 1), AddSide("After", pivotX: 0));
        knob.Add(new BeforeAndAfter(before, after));
        before.Add(new Image(SpaFace.Untreated) { Fit = ImageFit.InPlace });
        face.Lips.Node.SetParent(after);
        face.Radiance.SetParent(after);

        var tried = false;
        knob.Add(new DragSelection()).ActionDownEvent += () => tried = true;
        knob.PopIn();
        PointingHand.AddTo(art, _ => tried ? null : (knob.WorldPosition, knob.WorldPosition with { X = 0 }), patience: 1);

        Node AddSide(string name, float pivotX)
        {
            var side = face.Char.AddChild(name, 0, 0, Side.X, Side.Y).SetOrder(SpaFace.SkinOrder);
            (side.Pivot, side.Clips) = (new(pivotX, 0.5f), true);
            return side.AddChild("Skin");
        }
    }

    protected override void OnLateFrame()
    {
        // Each box follows the slider, and the skin in it moves back by as much to stay on her face.
        foreach (var skin in skins)
        {
            var side = skin.Parent!;
            side.Position = new(side.Parent!.ToLocal(Node.WorldPosition).X, 0);
            skin.Position = -side.Position;
        }
    }
}
