namespace Marigold.Game.Modes;

/// <summary>One stop on a mode's progress strip: a medallion that shows what is to come, and a tick once it is done.</summary>
public sealed class ProgressMarker
{
    private readonly Node halo;

    public ProgressMarker(Node strip, string name, string drawing, float x, float size)
    {
        Node = strip.AddChild(name, x, 0, size, size);
        halo = Node.AddImage("Halo", "kit/badge", 0, 0, size + 36, size + 36).Node.Hide();
        Node.AddImage("Medallion", "kit/medallion", 0, 0, size, size);
        Node.AddImage("Icon", drawing, 0, size * 0.02f, size * 0.64f, size * 0.64f);
        Tick = Node.AddImage("Tick", "kit/tick", size * 0.26f, -size * 0.26f, size * 0.54f, size * 0.54f).Node.Hide();
    }

    public Node Node { get; }

    public Node Tick { get; }

    /// <summary>Whether it is ringed as the stop that the player is at.</summary>
    public bool Current
    {
        get => halo.Active;
        set => halo.Active = value;
    }
}
