using Marigold.Game.Modes.Intro;

namespace Marigold.Game.Modes.Roulette;

/// <summary>A contender of the roulette. Her name stands on a ribbon during the draw, and on a tag once the cards are in.</summary>
internal sealed class RouletteSide
{
    private const float X = 320;

    private readonly Label name;
    private readonly Label tag;

    /// <param name="side">-1 for the left, 1 for the right.</param>
    public RouletteSide(Node parent, string objectName, int side, Tone tone)
    {
        Contender = Contender.InWreath(parent, objectName, side * X, 0, 320);
        name = Contender.Node.AddRibbon("Name", "", 0, -262, 430, 116, tone);
        tag = Contender.Node.AddPill("Tag", "", side * 620, -196, 340, 88);
    }

    public Contender Contender { get; }

    public Node NameRibbon => name.Node.Parent!;

    public void SetName(string text) => name.Text = tag.Text = text;

    public void SlideTagIn() => tag.Node.Parent!.MoveXTo(0, 0.35f, Ease.OutBack);
}
