using Marigold.Game.Wardrobe;

namespace Marigold.Game.Contest.Result;

/// <summary>A contestant on the result screen: portrait, name and score, and a laurel for the winner.</summary>
public sealed class ResultCard
{
    private const float PortraitSize = 290;

    private readonly Label score;

    public ResultCard(Node parent, string name, string avatar, string caption, Tone tone, Vector2 position)
    {
        Node = parent.AddChild(name, position.X, position.Y);
        Glory = Node.AddImage("Rays", "kit/rays", 0, 0, 620, 620).Node.Hide();
        Node.AddPortrait("Portrait", Avatars.Ids.Contains(avatar) ? Avatars.Load(avatar) : null, 0, 0, PortraitSize);
        WinnerMark = Node.AddWinnerMark(PortraitSize);
        score = Node.AddPlaque("Plaque", tone, 0, -170, 210);
        Node.AddLabel("Name", caption, Lettering.OnScenery(40), 0, -246, 380, 52);
    }

    public Node Node { get; }

    private Node WinnerMark { get; }

    private Node Glory { get; }

    public void ShowScore(int points) => score.Show(points);

    public void Crown()
    {
        WinnerMark.PopIn(0.5f);
        Glory.PopIn(0.5f);
    }

    /// <summary>Takes the place and scale of a marker.</summary>
    public void MoveTo(Node marker) => (Node.Position, Node.Scale) = (marker.Position, marker.Scale);
}
