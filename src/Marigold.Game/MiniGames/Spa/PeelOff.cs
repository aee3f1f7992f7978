using Marigold.Game.MiniGames.Modules;

namespace Marigold.Game.MiniGames.Spa;

/// <summary>A sheet that is laid on the face and then peeled off.</summary>
/// <param name="Name">What the guide calls it.</param>
/// <param name="Place">What the guide calls its place.</param>
public sealed record PeelOff(string Name, string Place, Placeable Item, Book Book)
{
    public void Load(Sprite sheet) => Item.Sprite = Book.Sheet = sheet;

    /// <summary>Swaps the landed sheet for the one that curls.</summary>
    public void OfferPeel()
    {
        Item.OnFace.Hide();
        Book.Node.Show();
        ModulesControl.instance.Guide.Show($"Peel the {Name} off to the left", Book, () => Book.Goal, () => Book.Progress);
    }
}
