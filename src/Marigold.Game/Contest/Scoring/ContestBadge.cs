using Marigold.Game.Wardrobe;

namespace Marigold.Game.Contest.Scoring;

/// <summary>A contestant's portrait at the foot of the stage. It takes over her total when the score box has gone.</summary>
internal sealed class ContestBadge
{
    private const float Size = 180, Y = -836;
    private const float OutX = 660, InX = 430;

    private readonly Node node;
    private readonly Node winnerMark;
    private readonly Label total;
    private readonly int side;

    /// <param name="side">-1 for the left, 1 for the right.</param>
    public ContestBadge(Node parent, string name, string avatar, Tone tone, int side)
    {
        this.side = side;
        node = parent.AddPortrait(name, Avatars.Load(avatar), side * OutX, Y, Size).Node.Parent!;
        winnerMark = node.AddWinnerMark(Size);
        total = node.AddPlaque("Total", tone, 0, -Size * 0.58f, 170);
        total.Node.Parent!.Hide();
    }

    public void SlideIn() => node.MoveXTo(side * InX, 0.4f, Ease.OutBack);

    public void ShowTotal(int points)
    {
        total.Show(points);
        total.Node.Parent!.PopIn();
        node.MoveTo(new(side * 392, -790), 0.35f, Ease.Linear);
    }

    public void Crown() => winnerMark.PopIn(0.5f);

    public void StepBack() => node.ScaleTo(0.9f, 0.35f, Ease.Linear);
}
