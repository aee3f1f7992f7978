/*
 * Draws one keepsake as a button with a tick or a lock on it, and opens the closet's notice about
 * it when pressed.
 */
using Marigold.Game.Economy.Keepsakes;

namespace Marigold.Game.Economy.Closet;

/// <summary>One keepsake's tile in the closet, named by the keepsake's key.</summary>
public sealed class ClosetItems(Keepsake keepsake) : Component
{
    public static void AddTo(Node parent, Keepsake keepsake, float x, float y)
    {
        var tile = new ClosetItems(keepsake);
        var button = parent.AddBareButton(keepsake.Key, x, y, KeepsakeNiche.Width, KeepsakeNiche.Height, tile.ClickObj);
        button.Node.Add(tile);
        // Ownership is read once, as the tile is built, so the mark and lighting stay as they were
        // then.
        var (mark, drawing) = keepsake.IsOwned ? ("Owned", "kit/tick") : ("Lock", "kit/lock");
        button.Face!.AddNiche(keepsake, 0, 0, lit: keepsake.IsOwned).AddImage(mark, drawing, 98, -66, 64, 64);
    }

    public void ClickObj() => ClosetPanel.instance.ShowNotice(keepsake);
}
