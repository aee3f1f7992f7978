namespace Marigold.Game.Kit;

/// <summary>The kit's buttons. A glyph is the name of a drawing under "glyphs/".</summary>
public static class Buttons
{
    /// <summary>A button with an empty face to draw on.</summary>
    public static Button AddBareButton(this Node parent, string name, float x, float y, float width, float height, Action? onClick)
    {
        var node = parent.AddChild(name, x, y, width, height);
        return node.Add(new Button(onClick) { Face = node.AddChild("Face", 0, 0, width, height) });
    }

    /// <summary>A jewel pill with a glyph and a caption.</summary>
    public static Button AddButton(this Node parent, string name, string text, string? glyph, Tone tone, float x, float y, float width, float height, Action? onClick)
    {
        var button = parent.AddBareButton(name, x, y, width, height, onClick);
        var face = button.Face!;
        face.Add(new Image(tone.Paint("kit/button")));
        var (raised, inset, glyphSize) = (height * 0.07f, height * 0.3f, glyph is null ? 0 : height * 0.5f);
        if (glyph is not null)
            face.AddImage("Glyph", "glyphs/" + glyph, -width / 2 + inset + glyphSize / 2, raised, glyphSize, glyphSize);
        face.AddLabel("Text", text, tone.Lettering(MathF.Max(32, height * 0.36f)), glyphSize / 2, raised, width - 2 * inset - glyphSize - 8, height * 0.5f);
        return button;
    }

    public static Button AddRoundButton(this Node parent, string name, string glyph, Tone tone, float x, float y, Action? onClick, float size = 116)
    {
        var button = parent.AddBareButton(name, x, y, size, size, onClick);
        button.Face!.Add(new Image(tone.Paint("kit/button-round")));
        button.Face.AddImage("Glyph", "glyphs/" + glyph, 0, size * 0.05f, size * 0.5f, size * 0.5f);
        return button;
    }

    /// <summary>The way back, in the top left corner of a canvas.</summary>
    public static Button AddBackButton(this Node canvas, Action onClick, string name = "Back_Btn") =>
        canvas.AddRoundButton(name, "back", Tone.Plum, Widgets.CornerX, Widgets.TopRow, onClick);

    /// <summary>A drawing from "icons/" on an ivory medallion, with a caption below it.</summary>
    public static Button AddMedallion(this Node parent, string name, string icon, string? caption, float x, float y, float size, Action? onClick)
    {
        var button = parent.AddBareButton(name, x, y, size, size, onClick);
        button.Face!.Add(new Image(Sprite.Load("kit/medallion")));
        button.Face.AddImage("Icon", "icons/" + icon, 0, size * 0.03f, size * 0.66f, size * 0.66f);
        if (caption is not null)
            button.Face.AddLabel("Text", caption, Lettering.OnScenery(30), 0, -size / 2 - 18, size * 1.4f, 40);
        return button;
    }

    /// <summary>A hidden mark for the corner of a medallion, to show when something waits behind it.</summary>
    public static Node AddBadge(this Button medallion)
    {
        var corner = medallion.Node.Size * 0.36f;
        var badge = medallion.Face!.AddImage("Badge", "kit/badge", corner.X, corner.Y, 60, 60).Node;
        badge.AddLabel("Mark", "!", Lettering.Light(40), 0, 1, 40, 52);
        return badge.Hide();
    }

    /// <summary>The caption of a button made by <see cref="AddButton"/> or <see cref="AddMedallion"/>.</summary>
    public static Label Caption(this Button button) => button.Face!.Children.Select(child => child.Get<Label>()).OfType<Label>().First();
}
