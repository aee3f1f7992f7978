/*
 * Compares a collider's bounds with those of the others in a list shared across the stage, late in
 * each frame. Each collider remembers its own contacts, so a pair reports separately from either
 * side. Ended contacts go before new ones are sought.
 */
using Marigold.Engine.Drawing;

namespace Marigold.Engine.Scenes;

/// <summary>Makes an object's rectangle a trigger that reports contacts with other colliders.</summary>
public sealed class Collider : Component
{
    private readonly List<Collider> touching = [];
    private List<Collider> all = [];

    public event Action<Collider>? Entered;

    public event Action<Collider>? Exited;

    public bool Touches(Collider other) =>
        Running && other.Running && Geometry.Bounds(Node, Node.WorldMatrix).IntersectsWith(Geometry.Bounds(other.Node, other.Node.WorldMatrix));

    protected override void OnCreate()
    {
        // The first collider registers its own list; later ones adopt it.
        all = Stage.Registered<List<Collider>>() ?? Stage.Register(all);
        all.Add(this);
    }

    protected override void OnLateFrame()
    {
        if (Entered is null && Exited is null)
            return;
        // The upper bound is rechecked because an Exited handler may disable this collider, which
        // empties the list mid-loop.
        for (var i = touching.Count - 1; i >= 0 && i < touching.Count; i--)
        {
            var other = touching[i];
            if (!Touches(other) && touching.Remove(other))
                Exited?.Invoke(other);
        }
        for (var i = 0; i < all.Count; i++)
        {
            var other = all[i];
            if (other != this && !touching.Contains(other) && Touches(other))
            {
                touching.Add(other);
                Entered?.Invoke(other);
            }
        }
    }

    /// <summary>
    /// Raises no Exited here; an overlap that remains after re-enabling raises Entered again.
    /// </summary>
    protected override void OnDisable() => touching.Clear();

    protected override void OnDestroy() => all.Remove(this);
}
