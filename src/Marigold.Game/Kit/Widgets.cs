using System.Globalization;

namespace Marigold.Game.Kit;

/// <summary>The kit's still pieces. Each adds a child at the given centre and size.</summary>
public static class Widgets
{
    /// <summary>The y below which controls may stand; above it is the banner ad.</summary>
    public const float BannerBottom = Canvas.Height / 2 - 150;

    /// <summary>The y of the row that holds the wallet bars and the back button.</summary>
    public const float TopRow = BannerBottom - 62;

    /// <summary>The x of the top row's left corner, where a screen keeps its way back: back, close or home.</summary>
    public const float CornerX = -Canvas.Width / 2 + 78;

    /// <summary>Fills the view with a drawn place, such as "places/stage", which also shows softly in the margins of a wider window.</summary>
    public static Image AddBackdrop(this Node scene, string key)
    {
        var backdrop = scene.AddChild("Backdrop", 0, 0, Stage.ViewSize.X, Stage.ViewSize.Y).SetOrder(Orders.Backdrop);
        backdrop.FillsMargins = true;
        return backdrop.Add(new Image(Sprite.Load(key)));
    }

    public static Image AddImage(this Node parent, string name, Sprite? sprite, float x, float y, float width, float height) =>
        parent.AddChild(name, x, y, width, height).Add(new Image(sprite));

    public static Image AddImage(this Node parent, string name, string key, float x, float y, float width, float height) =>
        parent.AddImage(name, Sprite.Load(key), x, y, width, height);

    public static Label AddLabel(this Node parent, string name, string text, TextStyle style, float x, float y, float width, float height) =>
        parent.AddChild(name, x, y, width, height).Add(new Label(text, style));

    /// <summary>A stretched piece, such as "kit/panel" or "kit/card", that keeps the pointer from what lies under it.</summary>
    public static Node AddPanel(this Node parent, string name, float x, float y, float width, float height, string key = "kit/panel")
    {
        var panel = parent.AddImage(name, key, x, y, width, height).Node;
        panel.Add(new PointerArea());
        return panel;
    }

    /// <summary>A title on a ribbon; the label's parent is the ribbon.</summary>
    public static Label AddRibbon(this Node parent, string name, string text, float x, float y, float width, float height = 160, Tone? tone = null)
    {
        tone ??= Tone.Rose;
        return parent.AddImage(name, tone.Paint("kit/ribbon"), x, y, width, height).Node
            .AddLabel("Text", text, tone.Lettering(height * 0.35f), 0, height * 0.08f, width - height * 1.6f, height * 0.5f);
    }

    /// <summary>Text on a plum pill; the label's parent is the pill.</summary>
    public static Label AddPill(this Node parent, string name, string text, float x, float y, float width, float height = 80) =>
        parent.AddImage(name, "kit/pill", x, y, width, height).Node.AddLabel("Text", text, Lettering.Light(MathF.Max(30, height * 0.46f)), 0, height * 0.02f, width - height * 0.6f, height * 0.6f);

    /// <summary>An empty progress bar. Returns the fill, whose parent is the bar.</summary>
    public static Image AddBar(this Node parent, string name, float x, float y, float width, float height = 60)
    {
        var fill = parent.AddImage(name, "kit/bar-track", x, y, width, height).Node.AddImage("Fill", "kit/bar-fill", 0, 0, width - height / 3, height * 2 / 3);
        fill.FillAmount = 0;
        return fill;
    }

    /// <summary>Covers the view and takes the pointer from all below; darkens it too, unless clear.</summary>
    public static Node AddBlocker(this Node canvas, string name, bool clear = false)
    {
        var blocker = canvas.AddChild(name, 0, 0, Canvas.Width, Canvas.Height);
        blocker.Add(new PointerArea());
        if (!clear)
            blocker.Add(new Box(Palette.Dimmer));
        return blocker;
    }

    public static ScrollView AddScrollView(this Node parent, string name, float x, float y, float width, float height, bool vertical = true) =>
        parent.AddChild(name, x, y, width, height).Add(new ScrollView(vertical));

    /// <summary>Lays the list's active children out in equal cells, so many abreast, and sizes the content to them.</summary>
    /// <remarks>A list longer than its view spreads its cells a little, up to a fifth, so that the view holds whole ones and
    /// neither end of the list rests with an item cut through its caption or price. A list whose cells are too long for that
    /// can rest on its lines instead: with a line whole at the top, the margin above it, and the next line cut where it shows the least.</remarks>
    public static void Arrange(this ScrollView list, float cellWidth, float cellHeight, int abreast = 1, float margin = 8, bool restOnLines = false)
    {
        var items = list.Content.Children.Where(child => child.Active).ToList();
        var (along, across) = list.Vertical ? (cellHeight, cellWidth) : (cellWidth, cellHeight);
        var (room, lines) = ((list.Vertical ? list.Node.Size.Y : list.Node.Size.X) - 2 * margin, (items.Count + abreast - 1) / abreast);
        if (MathF.Floor(room / along) is var whole and > 0 && whole < lines && room / whole <= along * 1.2f)
            along = room / whole;
        foreach (var (index, item) in items.Index())
        {
            var (line, place) = Math.DivRem(index, abreast);
            var (far, side) = (margin + (line + 0.5f) * along, (place - (abreast - 1) / 2f) * across);
            item.Position = list.Vertical ? new(side, -far) : new(far, -side);
        }
        list.ContentLength = 2 * margin + (items.Count + abreast - 1) / abreast * along;
        if (restOnLines)
            list.RestingPlaces = [.. Enumerable.Range(0, lines).Select(line => line * along).Where(offset => offset < list.MaxOffset).Append(list.MaxOffset)];
    }

    public static void Show(this Label label, int number) => label.Text = number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Counts the label from one number to another. It only shows them: nothing may be read back from it.</summary>
    public static Tween CountUp(this Label label, int from, int to, float seconds, Ease ease = Ease.OutQuad)
    {
        label.Show(from);
        return label.Node.Animate(0, 1, seconds, t => label.Show((int)Math.Round(from + ((double)to - from) * t)), ease);
    }
}
