/*
 * Handles a click on a cake tile: it unmarks the tiles beside it, empties the holder that the
 * step's tiles share, drops its own layer in and marks itself.
 */
namespace Marigold.Game.MiniGames.Cake;

/// <summary>A tile that puts its layer on the cake, in place of the layer of the same kind.</summary>
public sealed class CakeDecor(CakeStep step) : Component
{
    private const float SelectedScale = 1.06f;
    private const float ArrivalScale = 0.9f;

    public required Node ObjContainer { get; init; }

    public required Node Audio { get; init; }

    public required ItemBox Box { get; init; }

    public required Node Tick { get; init; }

    public void Cake_Btn()
    {
        PlaySound.Instance.PlaySfx(Audio);
        foreach (var tile in Node.Parent!.Children)
            tile.Get<CakeDecor>()?.Mark(false);
        foreach (var older in ObjContainer.Children)
            older.Destroy();

        var layer = ObjContainer.AddChild(Node.Name, 0, step.Drop).SetScale(ArrivalScale);
        // The tile's name completes the path of its drawing, so a renamed node would load a
        // different sprite.
        layer.Add(new Image(Sprite.Load(step.Path + Node.Name)) { Fit = ImageFit.InPlace });
        layer.MoveTo(Vector2.Zero, 0.6f, step.Landing);
        layer.ScaleTo(1, 0.55f, Ease.OutBack);

        Mark(true);
        // Mark stops the node's tweens, so the growth has to start after it.
        Node.ScaleTo(SelectedScale, 0.2f, Ease.OutQuart);
    }

    private void Mark(bool selected)
    {
        Box.Selected = Tick.Active = selected;
        Node.StopTweens().SetScale(1);
    }
}
