using Marigold.Game.DressUp.Wearing;
using Marigold.Game.Wardrobe;

namespace Marigold.Game.DressUp.Makeup;

/// <summary>The makeup in hand: the chosen item, its tool on the brush panel, the painted layers and the eyes' pose.</summary>
public sealed class MakeUpController(GamePlay_1 game, Node Brushes_Panel, DragHint hint) : Component
{
    /// <summary>What the blackboard holds while the look has makeup.</summary>
    internal const string AnyMakeup = "item";

    private const float SelectedScale = 1.06f;

    /// <summary>A mouse does not report in every frame, so the brush is heard a little longer than it moves.</summary>
    private const float BrushSoundSeconds = 0.1f;

    private readonly Dictionary<Category, ScribbleImageController> layers = [];
    private AudioSource brushSound = null!;
    private float sincePainted;
    private ItemBox? selected;
    private MakeUpButtons? armed;

    public static MakeUpController instance => Stage.Current.Require<MakeUpController>();

    /// <summary>The painted layer of every makeup category but the lens.</summary>
    public IReadOnlyDictionary<Category, ScribbleImageController> MU_Canvas => layers;

    /// <summary>Lights one box of the makeup rows, or none.</summary>
    public void Select(ItemBox? box)
    {
        selected?.Node.StopTweens().SetScale(1);
        selected?.Selected = false;
        selected = box;
        selected?.Selected = true;
        selected?.Node.ScaleTo(SelectedScale, 0.3f, Ease.OutBounce);
    }

    /// <summary>Brings out the item's tool, loaded with its colour.</summary>
    public void Arm(MakeUpButtons button)
    {
        var layer = layers[button.Item.Category];
        (armed, GameManager.Instance.RenderVal, GameManager.Instance.MakeupType) = (button, 1, layer.Kind.ItemType);
        foreach (var other in layers.Values)
            other.Tool.Node.SetActive(other == layer);
        layer.Tool.Dip(button.Item);
        layer.ChangeScribbleTexture(button.Item);
        Brushes_Panel.Interactable = true;
        Brushes_Panel.SlideX(Marks.BP_In).Then(() => hint.Point(layer));
    }

    /// <summary>Puts the tool away.</summary>
    public void MakeupObj_Off()
    {
        Select(null);
        hint.Node.Hide();
        GameManager.Instance.RenderVal = 0;
        Brushes_Panel.Interactable = false;
        Brushes_Panel.SlideX(Marks.BP_Out, 0.18f);
    }

    /// <summary>What a row's first button does: takes that kind of makeup off. The look has makeup while any other kind is left.</summary>
    public void Clear(Category category, ItemBox pressed)
    {
        MakeupObj_Off();
        Select(pressed);
        if (category == Category.Lens)
            game.Lense_Reset();
        else if (category is Category.Lipstick or Category.Eyebrow)
            layers[category].ResetTexture_fun();
        else
            layers[category].ClearCanvas_fun();
        var anyLeft = Character.instance.Worn[Category.Lens] is not null || layers.Values.Any(layer => layer.HasPaint);
        GameManager.Instance.Makeup = anyLeft ? AnyMakeup : null;
    }

    /// <summary>Shows an item whole, in place of the paint of its kind; with none, brings the paint back.</summary>
    public void FrameItem(WardrobeItem? item)
    {
        Character.instance.Sample = item;
        foreach (var (category, layer) in layers)
            layer.Node.SetActive(category != item?.Category);
        if (item is null)
            AnimationStart();
        else if (item.Category == Category.EyeShade)
            AniamtionStop();
        else
            Lash_AnimationStop();
    }

    /// <summary>Holds her eyes closed.</summary>
    public void AniamtionStop() => (game.Char.Blinks, game.Char.EyesOpen) = (false, false);

    /// <summary>Holds her eyes open.</summary>
    public void Lash_AnimationStop() => (game.Char.Blinks, game.Char.EyesOpen) = (false, true);

    /// <summary>Lets her blink again.</summary>
    public void AnimationStart() => (game.Char.Blinks, game.Char.EyesOpen) = (true, true);

    internal void OnPainted(MakeupKind kind)
    {
        sincePainted = 0;
        if (!brushSound.IsPlaying)
            PlaySound.Instance.PlaySfx(Node);
        if (GameManager.Instance.RenderVal != 1)
            return;
        GameManager.Instance.RenderVal = 0;
        armed?.MarkApplied();
        hint.Learned(kind);
        if (kind.Goal is { } goal)
            game.Tasks.Count(goal);
    }

    protected override void OnCreate()
    {
        Stage.Register(this);
        brushSound = Node.Add(new AudioSource { Clip = Sfx.Brush.Clip(), Loop = true });
        foreach (var kind in MakeupKind.All)
        {
            var tool = Brushes_Panel.AddChild($"{kind.Category}_Tool", 0, 172).Hide().Add(new Draggable(kind, this));
            tool.Moved += _ => hint.Node.Hide();
            layers[kind.Category] = game.Char.LayerOf(kind.Category).AddChild($"{kind.Category}_Paint").Add(new ScribbleImageController(kind, tool, this));
        }
    }

    protected override void OnFrame(float seconds)
    {
        sincePainted += seconds;
        if (sincePainted > BrushSoundSeconds)
            brushSound.Stop();
    }
}
