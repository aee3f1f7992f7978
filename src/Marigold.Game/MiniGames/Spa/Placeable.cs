using Marigold.Game.MiniGames.Modules;

namespace Marigold.Game.MiniGames.Spa;

/// <summary>Something that is put on the face by hand: the item on its tray, its place on the face, and the hint that marks the place.</summary>
public sealed class Placeable
{
    private readonly Image item;
    private readonly Image onFace;
    private readonly Node hint;
    private readonly string pulseId;

    /// <param name="name">The item is named this with "_Drag", and its place with "_Face".</param>
    /// <param name="place">A drawing whose box is the place, in the figure's space.</param>
    /// <param name="width">How wide the item is on the tray.</param>
    public Placeable(string name, string pulseId, Node tray, float x, float width, Node face, Sprite place, Node hint)
    {
        const float Unit = Image.DrawingUnitsPerWorldUnit;
        var (view, height) = (place.View, width * place.View.Height / place.View.Width);
        (this.pulseId, this.hint) = (pulseId, hint);
        item = tray.AddImage(name + "_Drag", place, x, height / 2 - 14, width, height);
        item.Node.Pulse(by: 0.07f, seconds: 0.5f).Tagged(pulseId).Pause();
        onFace = face.AddImage(name + "_Face", place, view.MidX / Unit, -view.MidY / Unit, view.Width / Unit, view.Height / Unit);
        OnFace.SetOrder(SpaFace.SheetOrder).Hide();
    }

    public Node Tray => item.Node.Parent!;

    public Node OnFace => onFace.Node;

    public Sprite Sprite { set => item.Sprite = onFace.Sprite = value; }

    /// <summary>Lets the player pick the item up.</summary>
    public void Offer(string instruction, Action dropped)
    {
        var tweens = item.Stage.Tweens;
        var drag = item.Node.SetOrder(Orders.Interface + 1).Add(new ObjectDrag(OnFace, hint, dropped));
        drag.ActionDownEvent += () =>
        {
            tweens.Pause(pulseId);
            item.Node.SetScale(1);
        };
        drag.ActionUpEvent += () => tweens.Restart(pulseId);
        tweens.Play(pulseId);
        var wholeWay = WayToGo();
        ModulesControl.instance.Guide.Show(instruction, drag, () => OnFace.WorldPosition, () => 1 - WayToGo() / wholeWay);

        float WayToGo() => Vector2.Distance(item.Node.WorldPosition, OnFace.WorldPosition);
    }

    /// <summary>Shows the item on the face and no longer in the hand.</summary>
    public void Land()
    {
        item.Node.Hide();
        OnFace.Show().Alpha = 1;
        ModulesControl.instance.Guide.Complete();
    }
}
