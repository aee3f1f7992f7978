/*
 * Lays out the end screen under a node that starts hidden, and exposes the pieces that
 * LeftRightScript drives: it shows the node, lifts the curtain, starts and stops the hearts and
 * sets the counters running. The curtain is added last and is as large as the canvas, so that it
 * covers the rest of the panel until it is moved away.
 */
using System.Globalization;
using Marigold.Game.Wardrobe;

namespace Marigold.Game.Modes.LeftRight;

/// <summary>The end screen's dressing: a curtain, and behind it a live broadcast with its likes and views.</summary>
public sealed class LivePanel
{
    public LivePanel(Node canvas)
    {
        Node = canvas.AddChild("LivPanel").Hide();
        Node.AddPortrait("Host", Avatars.Load(Profile.Avatar), -420, 570, 190);
        Node.AddImage("Live", Tone.Rose.Paint("kit/button"), -420, 462, 180, 72).Node.AddLabel("Text", "LIVE", Tone.Rose.Lettering(34), 0, 5, 130, 44);
        E1 = Node.AddChild(nameof(E1), 0, -820, Canvas.Width - 120, 40).Add(new ParticleEmitter(Sprite.Load("kit/heart"))
        {
            Rate = 9,
            Lifetime = (1.6f, 2.4f),
            Size = (44, 92),
            Speed = (300, 520),
            Direction = (80, 100),
            Sway = 30,
        });
        Txt_Likes = AddCounter("Txt_Likes", "likes", "kit/heart", -250);
        Txt_Views = AddCounter("Txt_Views", "views", "left-right/views", 250);
        DimScreen = Node.AddImage(nameof(DimScreen), "left-right/curtain", 0, 0, Canvas.Width, Canvas.Height).Node;
    }

    public Node Node { get; }

    /// <summary>The curtain.</summary>
    public Node DimScreen { get; }

    /// <summary>The hearts that rise while the likes are counted.</summary>
    public ParticleEmitter E1 { get; }

    public Label Txt_Likes { get; }

    public Label Txt_Views { get; }

    /// <summary>
    /// Tweens a number from 0 to the given millions and rewrites the label with each value, so 4.25
    /// reads as 4.25M. The quotes in the format keep the M literal, and the invariant culture keeps
    /// the decimal point the same in every locale.
    /// </summary>
    public static void CountMillions(Label counter, float millions, float seconds) =>
        counter.Node.Animate(0, millions, seconds, shown => counter.Text = shown.ToString("0.00'M'", CultureInfo.InvariantCulture));

    private Label AddCounter(string name, string caption, string drawing, float x)
    {
        var plaque = Node.AddImage(name + "_Plaque", "kit/card-plum", x, -846, 470, 180).Node;
        plaque.AddImage("Icon", drawing, -140, 0, 124, 124);
        plaque.AddLabel("Caption", caption, Lettering.Light(34), 66, -46, 260, 44);
        return plaque.AddLabel(name, "0", Lettering.Prize(72), 66, 22, 280, 84);
    }
}
